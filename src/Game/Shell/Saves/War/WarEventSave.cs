namespace Tarnwickfolk.Game;

/// <summary>A line of the map's log, with those who took part named by save id.</summary>
public sealed class WarEventSave
{
    public WarEventType type;
    public string doer = "";
    public string target = "";
    public string targetFaction = "";
}
