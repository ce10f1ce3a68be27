/*
 * Saves the running campaign and rebuilds it on the next load. Capture joins the serializer's
 * record of the map to the clock, speed, statistics and player's choices held here. On loading,
 * SetupFactionsFromSave must succeed before the army slots are made, since they are built from its
 * factions; LoadGame then fills those slots and the towns, and hands over command.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarMapManager
{
    public bool CanSave() => started && !gameOver && !WarGameManager.Instance.battleIsActive;

    /// <summary>The campaign as it stands, as it would be saved.</summary>
    public WarSave Capture()
    {
        var log = WarLogEntry.FromInts(warMapUIManager.GetEventTexts(), WarSaveSerializer.EventCount);
        var save = Serializer.Capture(log);
        (save.scenario, save.playerFaction, save.teamSize) = (Factions.Scenario.id, Player.saveId, Factions.TeamSize);
        (save.day, save.dayTimer, save.powerGainTimer, save.speed) = (day, dayTimer, powerGainTimer, speedIndex);
        (save.controlledArmy, save.stats) = (GetIndexInFactionFromArmy(warMapPlayerInput.armyControlled), stats);
        return save;
    }

    /// <summary>
    /// Writes without asking CanSave, so a caller must know that the moment is right; SaveIfAllowed
    /// asks first.
    /// </summary>
    public void SaveGame() => SaveSystem.SaveWar(Capture());

    protected override void OnBackground() => SaveIfAllowed();

    protected override void OnQuit() => SaveIfAllowed();

    /// <summary>
    /// Made anew at each use, because CreateArmies replaces the armies array and a kept serializer
    /// would hold the old one.
    /// </summary>
    WarSaveSerializer Serializer => new(armies, towns, Factions.factions);

    /// <summary>
    /// A timer holds a share above 0 and up to 1. Thus 0.4 is kept, while 0, -2, 1.5 or NaN becomes
    /// a full 1.
    /// </summary>
    static float ValidTimer(float share) => share is > 0 and <= 1 ? share : 1;

    void SaveIfAllowed()
    {
        if (CanSave())
            SaveGame();
    }

    /// <summary>
    /// On false, OnFirstFrame sets up a new campaign instead. That happens when the scenario is
    /// unknown, or when the player's faction is not in play or is neutral.
    /// </summary>
    bool SetupFactionsFromSave(WarSave save)
    {
        if (WarSaveSerializer.GetScenario(save) is not { } scenario)
            return false;

        Factions.SelectScenario(scenario);
        Factions.SetFactions(WarSaveSerializer.GetFactions(save, scenario));
        int player = WarSaveSerializer.GetPlayerFaction(save, Factions.factions);
        if (player == Faction.None || Factions.IsNeutral(player))
            return false;

        WarGameManager.Instance.playerFaction = player;
        return true;
    }

    void LoadGame(WarSave save)
    {
        (day, dayTimer, powerGainTimer) = (Math.Max(save.day, 1), ValidTimer(save.dayTimer), ValidTimer(save.powerGainTimer));
        (stats, Factions.TeamSize) = (save.stats, save.teamSize);
        SetSpeedIndex(save.speed);
        dawn?.Invoke(day);
        // The map must be restored before TakeCommand, which works out from towns and armies who
        // is still in the war.
        RestoreMap(save);

        var army = GetArmyInFactionAtIndex(PlayerFaction, save.controlledArmy);
        // If the saved army is no longer on the map, the search goes on from its index to another
        // of the player's.
        TakeCommand(army is { spawned: true } ? army : GetArmyInFactionInDirectionAtIndex(PlayerFaction, 1, save.controlledArmy));
        if (WarGameManager.Instance.battleIsActive)
            ApplyBattleOutcome(WarGameManager.Instance, save.controlledArmy);
        else if (RecoverPlayerArmy(save.controlledArmy))
            warMapUIManager.ContinueGame();

        if (!gameOver)
            UpdatePlayerHUD();
    }

    void RestoreMap(WarSave save)
    {
        // ApplyTowns changes only towns with a record and keeps the owner where the saved one is
        // unknown, so each town first gets its scenario owner and no garrison.
        foreach (var (town, owner) in towns.Zip(SetTownOwners(Factions.Scenario)))
            town.SetupTown(owner, []);

        var serializer = Serializer;
        serializer.ApplyTowns(save);
        serializer.ApplyArmies(save);
        serializer.ApplyFactions(save);
        warMapUIManager.LoadEventTexts(WarLogEntry.ToInts(serializer.GetEventTexts(save), WarSaveSerializer.EventCount));
        // Only ApplyArmies puts the saved armies on the map, so this must follow it.
        foreach (var army in armies.Where(army => army.spawned))
            AddEventsToArmy(army);
    }
}
