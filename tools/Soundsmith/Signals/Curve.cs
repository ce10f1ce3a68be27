namespace Tarnwickfolk.Soundsmith;

/// <summary>A value that glides through evenly spaced points over a sound's length, written as a number or a list.</summary>
public sealed class Curve(params float[] points) : IContentValue<Curve>
{
    public static Curve Read(DataNode node) => new(node.IsList ? Binder.Read<float[]>(node) : [Binder.Read<float>(node)]);

    public float At(float part)
    {
        var position = Math.Clamp(part, 0, 1) * (points.Length - 1);
        var index = (int)position;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}
