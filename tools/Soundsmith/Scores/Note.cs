namespace Tarnwickfolk.Soundsmith;

/// <summary>One note of a part, timed in the score's steps; a force of 1 is an ordinary stroke.</summary>
public readonly record struct Note(float Start, float Length, int Key, float Force)
{
    public float End => Start + Length;
}
