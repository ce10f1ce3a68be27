namespace Tarnwickfolk.Platform;

/// <summary>A file that holds what its reader could never have written, far too much or a folder, and is left unread.</summary>
/// <remarks>It is damage to be set aside, not a fault of the disk.</remarks>
public sealed class UnreadableFileException(string message) : IOException(message);
