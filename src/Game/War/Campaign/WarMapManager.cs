namespace Tarnwickfolk.Game;

/// <summary>Runs a campaign on the map: its set-up, clock, clashes, victory and save. It shows nothing itself.</summary>
public sealed partial class WarMapManager : Component
{
    static readonly Colour PowerColour = new(1, 0.85f, 0.3f);

    /// <summary>The hidden army that every slot is a copy of.</summary>
    public required SceneObject armyTemplate;

    FactionAI?[] factionAIs = [];

    /// <summary>Every army slot, on the map or not, by faction and then by slot.</summary>
    public Army[] armies { get; private set; } = [];

    /// <summary>The towns in the order of the scene.</summary>
    public Town[] towns => field ??= [.. Scene.FindAll<Town>()];

    public IWarMapScreen warMapUIManager => field ??= Scene.Get<IWarMapScreen>();

    public IWarMapPlayer warMapPlayerInput => field ??= Scene.Get<IWarMapPlayer>();

    public WarStats stats { get; private set; } = new();

    /// <summary>Whether the campaign stands on the map, so that it can be won, lost and saved.</summary>
    public bool started { get; private set; }

    public FactionManager Factions => FactionManager.Instance;

    public int PlayerFaction => WarGameManager.Instance.playerFaction;

    Faction Player => Factions.factions[PlayerFaction];

    /// <summary>How many armies a faction with so many towns may have on the map.</summary>
    public static int GetArmyLimit(Faction faction, int townCount) => faction.MaxArmies < 1
        ? 0
        : Math.Clamp(Maths.Round(FactionManager.Instance.Rules.armiesPerTown * townCount), 1, faction.MaxArmies);

    public void UpdatePlayerHUD()
    {
        int townCount = FactionTownCount(PlayerFaction);
        warMapUIManager.SetArmiesText(FactionArmyCount(PlayerFaction), GetArmyLimit(Player, townCount));
        warMapUIManager.SetTownsText(townCount);
        warMapUIManager.SetPlayerFactionPower(Player.power);
        warMapUIManager.SetPlayerFactionPowerIncome(GetFactionPowerIncome(PlayerFaction) * powerGainsDaily);
    }

    public void SetFactionAIEnabled(int faction, bool enabled) => factionAIs.ElementAtOrDefault(faction)?.Enabled = enabled;

    public bool FactionAIEnabled(int faction) => factionAIs.ElementAtOrDefault(faction) is { Enabled: true };

    /// <summary>For a developer: loads this scenario's map again, which then resumes the last save or starts anew.</summary>
    public void DebugRestart()
    {
        string map = Factions.Scenario.mapScene;
        Scene.Load(string.IsNullOrEmpty(map) ? WarScenarioDefinition.DefaultMapScene : map);
    }

    /// <summary>For a developer: forgets the campaign, so that the map's next load starts a new one.</summary>
    public static void DebugDeleteSave() => WarSaveSerializer.DeleteAllSaves();

    protected override void OnFirstFrame()
    {
        var save = WarSaveSerializer.HasSave() && SaveSystem.LoadWar() is { } found && SetupFactionsFromSave(found)
            ? found
            : null;
        if (save is null)
            SetupFactionsForNewGame();

        CreateArmies();
        CreateFactionAIs();
        if (save is null)
            StartNewGame();
        else
            LoadGame(save);

        SoundManager.Instance.Music(MusicTrack.Tutorial);
        GameMaster.Instance.FadeIn(GameMaster.QuickFade);
    }

    protected override void OnFrame()
    {
        HandleTimeProgression();
        HandlePowerGain();
    }

    void CreateArmies()
    {
        var parent = new SceneObject("Armies");
        armies = [.. Factions.factions.SelectMany(faction => faction.definition.armies.Take(faction.MaxArmies).Select((slot, i) =>
        {
            var army = armyTemplate.Clone(parent).Get<Army>();
            army.Setup(faction.index, slot.id, slot.name, i);
            return army;
        }))];
    }

    void CreateFactionAIs()
    {
        var parent = new SceneObject("FactionAIs");
        factionAIs = Array.ConvertAll(Factions.factions, faction =>
        {
            var ai = faction.neutral ? null : new SceneObject($"{faction.name} AI", parent).Add<FactionAI>();
            ai?.AssignFaction(faction);
            return ai;
        });
    }

    // Ends a set-up and a load alike: who is still in the war is not saved, but follows from the map.
    void TakeCommand(Army? army)
    {
        foreach (var faction in Factions.factions)
        {
            faction.destroyed = IsWipedOut(faction);
            SetFactionAIEnabled(faction.index, !faction.destroyed && faction != Player);
        }
        warMapPlayerInput.SetArmyToControl(army);
        started = true;
    }
}
