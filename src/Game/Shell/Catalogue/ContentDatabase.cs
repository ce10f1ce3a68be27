namespace Tarnwickfolk.Game;

/// <summary>All authored definitions, in the order in which the game offers them; read-only once loaded.</summary>
public sealed partial class ContentDatabase
{
    public List<RaceDefinition> races = [];
    public List<GladiatorClassDefinition> classes = [];

    // A null entry in a slot list stands for "no item".
    public List<ApparelDefinition?> armor = [];
    public List<ApparelDefinition?> head = [];
    public List<ApparelDefinition?> gloves = [];
    public List<ShieldDefinition?> shields = [];
    public List<WeaponDefinition?> weapons = [];
    public WeaponDefinition? defaultWeapon;
    public List<ApparelDefinition?> pants = [];
    public List<ApparelDefinition?> shoes = [];

    public List<CharacterPresetDefinition> presets = [];
    public CharacterPresetDefinition? defaultCharacter;
    public List<CharacterPresetDefinition> arcadePlayers = [];
    public List<ArcadeWave> arcadeWaves = [];
    public List<CharacterPresetDefinition> multiplayerCharacters = [];
    public List<CharacterPresetDefinition> introCharacters = [];
    public CharacterPresetDefinition? careerFinalEnemy;
    public CharacterPresetDefinition? tutorialPlayer;
    public CharacterPresetDefinition? tutorialEnemy;
    public List<NameReward> careerNameRewards = [];

    public List<AchievementDefinition> achievements = [];
    public List<LeaderboardDefinition> leaderboards = [];
    public List<WarFactionDefinition> warFactions = [];
    public List<WarScenarioDefinition> warScenarios = [];

    public List<ItemColor> itemColors = [];
    public string defaultItemColor = "color.red";

    /// <summary>The item whose picture shows a colour in the Quick Fight's customisation.</summary>
    public ApparelDefinition? itemColorSwatch;

    public List<Redirect> redirects = [];
    public LegacyIdTable? legacyIds;

    public ItemColor? DefaultItemColor => itemColors.Find(color => color.id == defaultItemColor) ?? itemColors.FirstOrDefault();

    /// <summary>The catalogue of the content folder, read when it is first asked for.</summary>
    public static ContentDatabase Load() => CatalogueReader.Current.Database;

    public IReadOnlyList<EquipmentDefinition?> GetSlot(EquipmentSlot slot) =>
        slot.Choose<IReadOnlyList<EquipmentDefinition?>>(armor, head, gloves, shields, weapons, pants, shoes) ?? [];

    public List<ApparelDefinition> FindHairstyles() => [.. head.OfType<ApparelDefinition>().Where(ItemManager.IsHairstyle)];

    public CharacterPresetDefinition? GetArcadePlayer(int raceIndex) =>
        races.ElementAtOrDefault(raceIndex) is { } race ? arcadePlayers.Find(player => player.race == race) : null;

    public CharacterPresetDefinition? GetArcadeWave(int score) =>
        arcadeWaves.Find(wave => wave.minScore <= score && score <= wave.maxScore)?.enemy;

    /// <summary>The default colour for an empty or unknown id.</summary>
    public ItemColor? FindItemColor(string? id) => itemColors.Find(color => color.id == id) ?? DefaultItemColor;

    public int GetItemColorIndex(ItemColor? color) => Math.Max(0, itemColors.PositionOf(color));

    /// <summary>An id that now stands for another.</summary>
    public sealed class Redirect
    {
        public required string fromId;
        public string toId = "";
    }

    /// <summary>The enemy that the arcade sends while the score lies in a range, both ends included.</summary>
    public sealed class ArcadeWave
    {
        public int minScore;
        public int maxScore;
        public required CharacterPresetDefinition enemy;
    }

    /// <summary>What a career grants to a gladiator who is given a certain name.</summary>
    public sealed class NameReward
    {
        public required string name;
        public required CharacterPresetDefinition reward;
        public string message = "";

        public string Message => Loc.ContentOr("nameReward/" + name, message);
    }
}
