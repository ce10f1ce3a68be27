namespace Tarnwickfolk.Game;

/// <summary>Spends a computer faction's power on garrisons, and marches the strong ones out as armies.</summary>
public sealed class FactionAI : Component
{
    // A garrison must exceed both to march out.
    const int MinSpawnPower = 500, MinSpawnUnits = 3;
    const int LeastBudget = 100;
    const float DelayAfterLoss = 2;
    const float LeastReinforcementSeconds = 5, MostReinforcementSeconds = 10;

    Faction faction = null!;
    float reinforcementTimer;

    WarMapManager Map => field ??= Scene.Get<WarMapManager>();

    public void AssignFaction(Faction led) => faction = led;

    public void ArmyWasDestroyed() => reinforcementTimer = DelayAfterLoss;

    public void Reinforce()
    {
        RestartTimer();
        if (Map.FactionArmyCount(faction.index) < WarMapManager.GetArmyLimit(faction, Map.FactionTownCount(faction.index)))
            PickOwnTown(CanMarchOut)?.SpawnArmyFromGarrison();
        if (faction.power < faction.CheapestRecruitPower)
            return;

        if (CountOwnTowns(IsUndefended) > 0)
            GarrisonUndefended();
        else if (PickOwnTown(HasRoom) is { } town)
            faction.AddRecruitsToTown(town, faction.power);
    }

    protected override void OnFirstFrame() => RestartTimer();

    protected override void OnFrame()
    {
        if ((reinforcementTimer -= Clock.Delta) <= 0)
            Reinforce();
    }

    static bool CanMarchOut(Town town) => town.Strength > MinSpawnPower && town.GetUnitCount() > MinSpawnUnits;

    static bool IsUndefended(Town town) => town.Strength == 0;

    static bool HasRoom(Town town) => town.GetUnitCount() < UnitSlots.Size;

    void RestartTimer() => reinforcementTimer = Rng.Range(LeastReinforcementSeconds, MostReinforcementSeconds);

    void GarrisonUndefended()
    {
        int budget = Math.Max(LeastBudget, faction.power / CountOwnTowns(IsUndefended));
        foreach (var town in Map.towns)
        {
            if (town.faction != faction.index)
                continue;
            if (IsUndefended(town))
                faction.AddRecruitsToTown(town, budget);
            if (faction.power < budget)
                return;
        }
    }

    // The faction's towns are counted and picked from in place, with no list made every few seconds.
    int CountOwnTowns(Func<Town, bool> test)
    {
        int count = 0;
        foreach (var town in Map.towns)
            count += town.faction == faction.index && test(town) ? 1 : 0;
        return count;
    }

    /// <summary>One of the faction's towns that pass a test, any as likely as another; null when none does.</summary>
    Town? PickOwnTown(Func<Town, bool> test)
    {
        int count = CountOwnTowns(test);
        if (count == 0)
            return null;

        int toSkip = Rng.Range(0, count);
        foreach (var town in Map.towns)
        {
            if (town.faction == faction.index && test(town) && toSkip-- == 0)
                return town;
        }
        return null;
    }
}
