namespace Tarnwickfolk.Game.Tests;

/// <summary>Campaigns on the real map in which only the armies that a test needs stand, with the player leading Rome.</summary>
static class StagedWar
{
    public const string Legion = "army.rome-1", Gauls = "army.gauls-1", Greeks = "army.greeks-1";

    public static Driver Launch(Action<WarSave> stage, string scenario = "scenario.mare-nostrum") =>
        new WarSetUp { Scenario = scenario }.Launch(new() { FrameRate = 20, Consent = Consent.Accepted }).Rearrange(save =>
        {
            save.armies.Clear();
            save.factions.ForEach(faction => faction.power = 0);
            save.towns.ForEach(town => town.units = []);
            save.Place(Legion, "town.syracusae", 0, 1);
            stage(save);
        });

    /// <summary>Puts an army of recruits, by their ranks from 1, at a town or some way north of it.</summary>
    public static WarArmySave Place(this WarSave save, string army, string town, float north, params int[] ranks)
    {
        var map = Scene.Get<WarMapManager>();
        var faction = map.armies.Single(slot => slot.saveId == army).Faction;
        save.armies.RemoveAll(record => record.id == army);
        save.armies.Add(new()
        {
            id = army,
            spawned = true,
            position = map.towns.Single(place => place.saveId == town).Position + north * Vector3.UnitZ,
            units = UnitIds(faction.definition, ranks),
        });
        return save.armies[^1];
    }

    public static void Chase(this WarArmySave army, string quarry) =>
        (army.aiGoal, army.aiTargetArmy) = ((int)ArmyAI.Goal.Attack, quarry);

    public static void MarchOn(this WarArmySave army, string town) =>
        (army.aiGoal, army.aiTargetTown) = ((int)ArmyAI.Goal.Conquer, town);

    public static void Give(this WarSave save, string town, string faction, params int[] ranks)
    {
        var record = save.towns.Single(saved => saved.id == town);
        (record.faction, record.units) = (faction, UnitIds(FactionManager.FindFaction(faction)!, ranks));
    }

    /// <summary>Leaves every town to the neutral faction.</summary>
    public static void FreeAllTowns(this WarSave save) => save.towns.ForEach(town => town.faction = "faction.free");

    /// <summary>Lets map time pass while the player's army stands still.</summary>
    public static Driver LetRun(this Driver game, float seconds)
    {
        game.Campaign.PauseMap(false);
        return game.Wait(seconds);
    }

    /// <summary>Hands a battle over as the menus do, and comes back from it without fighting.</summary>
    public static Driver Fight(this Driver game, Army attacker, Force defender, bool playerWins, int? fallenAttacker = null)
    {
        var (map, war) = (game.Campaign, WarGameManager.Instance);
        map.SaveGame();
        if (defender is Town town)
            war.StartTownBattle(attacker, town, true, map.GetArmyId(attacker), map.GetTownId(town));
        else if (defender is Army army)
            war.StartArmyBattle(attacker, army, map.IsPlayerArmy(attacker), map.GetArmyId(attacker), map.GetArmyId(army));

        (war.playerWon, war.playerPowerGained, war.cpuPowerGained) = (playerWins, 100, 50);
        if (fallenAttacker is { } slot)
            war.attackingArmyUnits[slot] = UnitSlots.Empty;
        GameMaster.Instance.ToOverworldScene();
        return game.WaitForScene(WarSetUp.SceneName);
    }

    public static int[] Ranks(this Force force) =>
        [.. force.units.TakeWhile(unit => unit != UnitSlots.Empty).Select(unit => force.Faction.RecruitRank(unit) + 1)];

    static string[] UnitIds(WarFactionDefinition faction, int[] ranks) =>
        Array.ConvertAll(ranks, rank => faction.recruits[rank - 1].id);
}
