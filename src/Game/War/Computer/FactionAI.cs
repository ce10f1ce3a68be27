namespace Tarnwickfolk.Game;

/// <summary>Spends a computer faction's power on garrisons, and marches the strong ones out as armies.</summary>
public sealed class FactionAI : Component
{
    // A garrison must exceed both to march out.
    const int MinSpawnPower = 500, MinSpawnUnits = 3;
    const int LeastBudget = 100;
    const float DelayAfterLoss = 2;

    Faction faction = null!;
    float reinforcementTimer;

    WarMapManager Map => field ??= Scene.Get<WarMapManager>();

    public void AssignFaction(Faction led) => faction = led;

    public void ArmyWasDestroyed() => reinforcementTimer = DelayAfterLoss;

    public void Reinforce()
    {
        RestartTimer();
        var towns = Map.GetFactionTowns(faction.index);
        if (Map.FactionArmyCount(faction.index) < WarMapManager.GetArmyLimit(faction, towns.Length))
            Array.FindAll(towns, CanMarchOut).PickOne()?.SpawnArmyFromGarrison();
        if (faction.power < faction.CheapestRecruitPower)
            return;

        if (towns.Any(IsUndefended))
            GarrisonUndefended(towns);
        else if (Array.FindAll(towns, HasRoom).PickOne() is { } town)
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

    void RestartTimer() => reinforcementTimer = Rng.Range(5f, 10);

    void GarrisonUndefended(Town[] towns)
    {
        int budget = Math.Max(LeastBudget, faction.power / towns.Count(IsUndefended));
        foreach (var town in towns)
        {
            if (IsUndefended(town))
                faction.AddRecruitsToTown(town, budget);
            if (faction.power < budget)
                return;
        }
    }
}
