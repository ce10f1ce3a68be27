namespace Tarnwickfolk.Game;

/// <summary>Carries the campaign's scenario, table of factions and battle size from the war's menus through its scenes.</summary>
public sealed class FactionManager : Singleton<FactionManager>
{
    public const int DefaultTeamSize = 3;

    public static readonly int[] TeamSizes = [1, 3, 5, 10];

    public WarScenarioDefinition? defaultScenario;

    WarScenarioDefinition? scenario;

    /// <summary>Everything names a faction by its index here; the neutral one comes last.</summary>
    public Faction[] factions { get; private set; } = [];

    public int NeutralFaction => factions is [.., { neutral: true } last] ? last.index : Faction.None;

    public bool RandomSetup { get; set; }

    /// <summary>Fighters on the field for each side of a battle.</summary>
    public int TeamSize { get; set => field = ValidTeamSize(value); } = DefaultTeamSize;

    public WarScenarioDefinition Scenario =>
        scenario ??= DefaultScenario ?? throw new InvalidOperationException("The catalogue has no war scenario.");

    public WarScenarioDefinition? DefaultScenario => defaultScenario ?? AllScenarios().FirstOrDefault();

    public WarScenarioDefinition.Rules Rules => Scenario.rules;

    public WarScenarioDefinition.Variety Variety => Scenario.GetVariety(RandomSetup && Scenario.CanRandomize);

    static ContentDatabase? Database => ItemManager.Existing?.database;

    public static List<WarScenarioDefinition> AllScenarios() => [.. Database?.warScenarios ?? []];

    public static WarScenarioDefinition? FindScenario(string? id) => Database?.Find<WarScenarioDefinition>(id);

    public static WarFactionDefinition? FindFaction(string? id) => Database?.Find<WarFactionDefinition>(id);

    public static int ValidTeamSize(int size) => TeamSizes.Contains(size) ? size : DefaultTeamSize;

    public static int NextTeamSize(int size) => TeamSizes.Contains(size)
        ? TeamSizes[(Array.IndexOf(TeamSizes, size) + 1) % TeamSizes.Length]
        : DefaultTeamSize;

    /// <summary>Chooses a scenario, with all of its factions in play.</summary>
    public void SelectScenario(WarScenarioDefinition chosen)
    {
        scenario = chosen;
        SetFactions(chosen.factions.Select(setup => setup.faction));
    }

    /// <summary>Starts a fresh table of these factions and the scenario's neutral one.</summary>
    public void SetFactions(IEnumerable<WarFactionDefinition> definitions)
    {
        var neutral = Scenario.neutralFaction;
        factions = [.. definitions.Where(entry => entry != neutral).Select((entry, index) => new Faction(entry, index, false))];
        if (neutral is not null)
            factions = [.. factions, new(neutral, factions.Length, true)];
    }

    /// <summary><see cref="Faction.None"/> for one that is not in play.</summary>
    public int IndexOf(WarFactionDefinition? definition) => Array.FindIndex(factions, entry => entry.definition == definition);

    public bool IsNeutral(int index) => factions.ElementAtOrDefault(index) is { neutral: true };

    public Colour GetFactionColor(int index) => factions[index].color;

    /// <summary>Plays the music of battles against a faction, if it has any.</summary>
    public void PlayBattleMusic(int index)
    {
        if (factions.ElementAtOrDefault(index)?.definition.battleMusic is > MusicTrack.None and var track)
            SoundManager.Instance.Music(track);
    }
}
