namespace Tarnwickfolk.Game;

/// <summary>A faction's units at one place on the map: an army, or a town with its garrison.</summary>
public abstract class Force : Component
{
    public string saveId = "";

    /// <summary>The owner's index in the faction table.</summary>
    public int faction { get; set; }

    /// <summary>The unit grids and the battle work on these very <see cref="UnitSlots"/>, so they are changed in place.</summary>
    public int[] units { get; set; } = UnitSlots.Of();

    public Faction Faction => FactionManager.Instance.factions[faction];

    /// <summary>The summed power of the units.</summary>
    public int Strength => Faction.GetPower(units);

    protected WarMapManager Map => field ??= Scene.Get<WarMapManager>();

    public int GetUnitCount() => UnitSlots.Occupied(units);

    public void ShuffleUnits() => Faction.ShuffleUnits(units);

    public void SortUnits() => UnitSlots.Compact(units);

    public void TakeCasualties(int casualtyPower)
    {
        Faction.TakeCasualties(units, casualtyPower);
        UpdateUnitCountText();
    }

    /// <summary>Brings what the map shows of it up to date, after its units have changed.</summary>
    public abstract void UpdateUnitCountText();
}
