namespace Tarnwickfolk.Platform;

/// <summary>One character of a laid-out text: where the pen stands before and after it, in the label's own space.</summary>
public readonly record struct PlacedCharacter(int Code, int Line, float Left, float Right)
{
    /// <summary>Where the character starts in the text.</summary>
    public int Index { get; init; }

    internal Glyph? Glyph { get; init; }
}
