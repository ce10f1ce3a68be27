namespace Tarnwickfolk.Game;

/// <summary>The clips of an array among which a kind of sound picks at random, both ends included.</summary>
readonly record struct ClipRange(int First, int Last)
{
    public static implicit operator ClipRange(int only) => new(only, only);

    public SoundClip? PickFrom(SoundClip[] clips) => clips.ElementAtOrDefault(First == Last ? First : Rng.Range(First, Last + 1));
}
