namespace Tarnwickfolk.Game;

/// <summary>The progress and the war campaign as they travel to and from the cloud.</summary>
public sealed class CloudSnapshot
{
    public int version = SaveJson.Version;

    /// <summary>In the round-trip form of ISO 8601.</summary>
    public string savedAtUtc = "";

    public string device = "";
    public ProgressSave progress = new();
    public bool hasWar;
    public WarSave war = new();
}
