namespace Tarnwickfolk.Platform;

/// <summary>The <c>ads</c> section of the settings: what to ask the advertising service for.</summary>
public sealed class AdUnits
{
    public required string rewarded;

    /// <summary>For trying things out: it never earns.</summary>
    public required string sampleRewarded;

    public static AdUnits Read() => AppSettings.Section<AdUnits>("ads");
}
