namespace Tarnwickfolk.Game;

/// <summary>A running war campaign, with content and map objects named by id.</summary>
public sealed class WarSave
{
    public int version = SaveJson.Version;
    public string scenario = "";
    public string playerFaction = "";
    public int day;
    public float dayTimer;
    public float powerGainTimer;

    /// <summary>An index among the armies of the player's faction.</summary>
    public int controlledArmy;

    public List<WarArmySave> armies = [];
    public List<WarTownSave> towns = [];
    public List<WarFactionSave> factions = [];
    public List<WarEventSave> events = [];
    public int speed;
    public int teamSize;
    public WarStats stats = new();
}
