namespace Tarnwickfolk.Soundsmith;

/// <summary>Chance that falls the same way each time a clip is rendered, since it is seeded by the clip's name.</summary>
public sealed class Dice(string seed)
{
    readonly Random random = new(seed.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public float Around(float reach) => Between(-reach, reach);

    /// <summary>A curve that wanders between -1 and 1, turning about this many times.</summary>
    public Curve Wander(float turns) => new([.. Enumerable.Range(0, (int)turns + 2).Select(_ => Around(1))]);
}
