namespace Tarnwickfolk.Game;

/// <summary>A faction's power.</summary>
public sealed class WarFactionSave
{
    public string id = "";
    public int power;
}
