namespace Tarnwickfolk.Desktop;

/// <summary>The machine cannot show the game; the message is one sentence for the player.</summary>
public sealed class WindowException(string problem, string? detail)
    : Exception($"{problem} ({detail?.ReplaceLineEndings(" ").Trim()}).");
