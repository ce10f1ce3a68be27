namespace Tarnwickfolk.Platform;

/// <summary>The <c>cloud</c> section of the settings.</summary>
public sealed class CloudSettings
{
    /// <summary>Where the saved-game slots lie: a full path, or one inside the data folder.</summary>
    public required string folder;
}
