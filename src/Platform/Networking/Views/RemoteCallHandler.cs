namespace Tarnwickfolk.Platform;

/// <summary>Applies a remote call, or answers false when its sender may not make it or its payload is wrong.</summary>
public delegate bool RemoteCallHandler(Player sender, ReadOnlySpan<byte> payload);
