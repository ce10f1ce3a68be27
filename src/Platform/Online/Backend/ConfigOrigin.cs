namespace Tarnwickfolk.Platform;

/// <summary>Where a remote configuration's values came from.</summary>
public enum ConfigOrigin { Default, Cached, Server }
