namespace Tarnwickfolk.Game;

/// <summary>A town's owner and garrison.</summary>
public sealed class WarTownSave
{
    public string id = "";
    public string faction = "";
    public string[] units = [];
}
