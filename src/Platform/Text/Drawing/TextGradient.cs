namespace Tarnwickfolk.Platform;

/// <summary>Two colours that run from the top of the capitals down to the baseline.</summary>
public sealed record TextGradient(Colour Top, Colour Bottom) : IContentValue<TextGradient>
{
    public static TextGradient Read(DataNode node) =>
        Binder.Read<Colour[]>(node) is [var top, var bottom]
            ? new TextGradient(top, bottom)
            : throw node.Error("expected two colours, the top one first");

    /// <param name="height">0 on the baseline and 1 at the top of the capitals.</param>
    internal Colour At(float height) => Colour.Lerp(Bottom, Top, Math.Clamp(height, 0, 1));
}
