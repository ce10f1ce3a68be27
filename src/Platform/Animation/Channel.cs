namespace Tarnwickfolk.Platform;

/// <summary>One property of one object, by its path from the animator.</summary>
readonly record struct Channel(string Path, AnimatedProperty Property)
{
    /// <summary>Whether it turns an object above the one at that path.</summary>
    public bool Turns(string lowerPath) => Property == AnimatedProperty.Turn
        && Path != lowerPath
        && (Path == "." || lowerPath.StartsWith(Path + "/", StringComparison.Ordinal));
}
