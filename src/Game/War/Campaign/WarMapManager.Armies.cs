namespace Tarnwickfolk.Game;

public sealed partial class WarMapManager
{
    static readonly Vector3 BesideTown = new(0.5f, 0, 0.5f);

    /// <summary>Puts the faction's first free slot on the map, if it has one.</summary>
    public void SpawnArmy(int faction, Vector3 position, int[] units)
    {
        if (Array.Find(armies, slot => slot.faction == faction && !slot.spawned) is not { } army)
            return;

        army.Spawn(position, units);
        AddEventsToArmy(army);
    }

    /// <summary>Takes a beaten army off the map, and calls off everyone who was after it.</summary>
    public void DespawnArmy(Army army)
    {
        ClearEventsFromArmy(army);
        if (FactionAIEnabled(army.faction))
            factionAIs[army.faction]!.ArmyWasDestroyed();

        army.Despawn();
        army.Object.Shown = false;
        army.BeDestroyed();
        foreach (var other in armies)
            other.ai.ForgetLoadedOrderAbout(army);
    }

    void SpawnFallbackArmy(Faction faction)
    {
        if (GetRandomFactionTown(faction.index) is { } town && faction.RecruitCount > 0)
            SpawnArmy(faction.index, town.Position + BesideTown, [faction.CheapestRecruit]);
    }

    /// <summary>Sees that the player has an army to command; false when he has nothing left, and has lost the war.</summary>
    bool RecoverPlayerArmy(int armyIndex)
    {
        if (warMapPlayerInput.armyControlled is { spawned: true })
            return true;

        if (IsWipedOut(Player))
        {
            GameOver(Faction.None);
            return false;
        }

        if (FactionArmyCount(PlayerFaction) == 0)
        {
            if (GetRandomFactionTown(PlayerFaction) is { Strength: > 0 } garrisoned)
                garrisoned.SpawnArmyFromGarrison();
            else
                SpawnFallbackArmy(Player);
        }

        warMapPlayerInput.SetArmyToControl(GetArmyInFactionInDirectionAtIndex(PlayerFaction, 1, armyIndex));
        return true;
    }

    void AddEventsToArmy(Army army)
    {
        army.enteredTown += warMapUIManager.ArmyEnteredTown;
        army.engagedArmy += warMapUIManager.ArmyEngagedArmy;
        army.conqueredTown += ArmyConqueredTown;
        army.attackedArmy += ArmyAttackedArmy;
    }

    void ClearEventsFromArmy(Army army)
    {
        army.enteredTown -= warMapUIManager.ArmyEnteredTown;
        army.engagedArmy -= warMapUIManager.ArmyEngagedArmy;
        army.conqueredTown -= ArmyConqueredTown;
        army.attackedArmy -= ArmyAttackedArmy;
    }
}
