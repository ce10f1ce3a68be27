namespace Tarnwickfolk.Game;

/// <summary>One army slot; all but its id is filled only while the army is on the map.</summary>
public sealed class WarArmySave
{
    public string id = "";
    public bool spawned;
    public Vector3 position;
    public float rotationY;

    /// <summary>An id for each unit slot, empty for an empty slot.</summary>
    public string[] units = [];

    public int aiGoal;
    public string aiTargetTown = "";
    public string aiTargetArmy = "";
}
