namespace Tarnwickfolk.Soundsmith;

/// <summary>Some bars of a score: their chords, their dynamics and who plays what.</summary>
public sealed class Section
{
    /// <summary>A chord for each bar, or several joined by commas; or the name of a phrase that holds them.</summary>
    public required string chords;

    /// <summary>How hard everyone plays over the section, up to 1.</summary>
    public Curve force = new(0.85f);

    /// <summary>For each part, its notes or the name of a phrase, which "+12" or "-12" after it transposes.</summary>
    public required Dictionary<string, string> play;
}
