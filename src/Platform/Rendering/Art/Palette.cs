namespace Tarnwickfolk.Platform;

/// <summary>The four shades that replace the key shades of a recolourable sheet.</summary>
public sealed class Palette(Colour light, Colour mid, Colour dark, Colour darkest) : IContentValue<Palette>
{
    /// <summary>The shades that the sheets are painted in, from light to darkest.</summary>
    internal static readonly string[] KeyShades = ["#E8674A", "#BE3628", "#8A2420", "#571A1A"];

    /// <summary>Leaves a sprite as it was painted.</summary>
    internal static readonly Palette Key = new(Parse(0), Parse(1), Parse(2), Parse(3));

    internal PackedShades Packed { get; } =
        new(Texel.Opaque(light), Texel.Opaque(mid), Texel.Opaque(dark), Texel.Opaque(darkest));

    public static Palette Read(DataNode node) =>
        Binder.Read<Colour[]>(node) is [var first, var second, var third, var fourth]
            ? new Palette(first, second, third, fourth)
            : throw node.Error("expected four colours, from light to darkest");

    static Colour Parse(int shade) => Content.Load<Colour>(KeyShades[shade]);
}
