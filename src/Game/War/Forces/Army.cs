namespace Tarnwickfolk.Game;

/// <summary>One of a faction's named armies: on the map while it is spawned, and otherwise waiting to be mustered.</summary>
public sealed partial class Army : Force
{
    const float SlowingPerUnit = 0.05f;

    int slotIndex = -1;

    /// <summary>Raised when it has been beaten and is off the map.</summary>
    public event Action<Army>? destroyed;

    /// <summary>The untranslated name of its slot.</summary>
    public string name { get; private set; } = "";

    public bool spawned { get; private set; }

    public ArmyAI ai => field ??= Get<ArmyAI>();

    public NavAgent nav => field ??= Get<NavAgent>();

    public string DisplayName => Faction.definition.ArmyName(slotIndex) is { Length: > 0 } translated ? translated : name;

    public int GetArmyPower() => Strength;

    public int GetBestUnit() => Faction.GetBestUnit(units);

    public void Setup(int owner, string slotId, string slotName, int slot)
    {
        (faction, saveId, slotIndex) = (owner, slotId, slot);
        Object.Name = name = slotName;
        UnitSlots.Fill(units, []);
    }

    /// <summary>Musters the army with a copy of some units, in a new order of battle.</summary>
    public void Spawn(Vector3 position, ReadOnlySpan<int> mustered)
    {
        UnitSlots.Fill(units, mustered);
        ShuffleUnits();
        PutOnMap(position);
        if (!IsControlled)
            ai.Wait();
    }

    /// <summary>Shows the army, with the units that it holds, on the ground nearest to a position.</summary>
    public void PutOnMap(Vector3 position)
    {
        spawned = Object.Shown = true;
        nav.Warp(position);
        ShowArrival();
        UpdateUnitCountText();
    }

    public void Despawn()
    {
        StopMoving();
        spawned = false;
        ShowDeath();
    }

    public void BeDestroyed() => destroyed?.Invoke(this);

    public void AddUnitsToArmy(int[] recruits)
    {
        if (!UnitSlots.Add(units, recruits))
            return;

        ShuffleUnits();
        UpdateUnitCountText();
        iconAnim.Recruit();
    }

    public override void UpdateUnitCountText()
    {
        nav.speed = 1 - SlowingPerUnit * GetUnitCount();
        ShowUnits();
    }
}
