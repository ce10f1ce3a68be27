namespace Tarnwickfolk.Platform;

/// <summary>A mistake in a content file; the message begins with the file and line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
