namespace Tarnwickfolk.Platform;

/// <summary>One line of a laid-out text, in the label's own space. Capitals stand midway between its top and bottom.</summary>
public readonly record struct PlacedLine(float Left, float Right, float Top, float Baseline, float Bottom);
