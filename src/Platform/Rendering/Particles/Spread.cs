namespace Tarnwickfolk.Platform;

/// <summary>The values that a particle draws one from, written as one number or as [least, most].</summary>
public readonly record struct Spread(float Least, float Most) : IContentValue<Spread>
{
    public static Spread Read(DataNode node)
    {
        if (node.IsList)
        {
            var ends = Binder.Read<Vector2>(node);
            return new Spread(ends.X, ends.Y);
        }

        var value = Binder.Read<float>(node);
        return new Spread(value, value);
    }

    internal float Draw(Random random) => float.Lerp(Least, Most, random.NextSingle());
}
