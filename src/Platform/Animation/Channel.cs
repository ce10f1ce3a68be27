namespace Tarnwickfolk.Platform;

/// <summary>One property of one object, by its path from the animator.</summary>
readonly record struct Channel(string Path, AnimatedProperty Property);
