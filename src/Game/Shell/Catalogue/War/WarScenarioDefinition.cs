/*
 * Describes a war campaign as authored data and answers lookups by faction or town. GetStory and
 * GetDifficulty both go through GetSetup, so the scenario's own entry for a faction decides first.
 */
namespace Tarnwickfolk.Game;

/// <summary>A campaign: who takes part, who holds what at the start, and how it is won.</summary>
public sealed partial class WarScenarioDefinition : ContentDefinition
{
    public const string DefaultMapScene = "WarCampaign";

    public string description = "";
    public Sprite? titleSprite;
    public string mapScene = DefaultMapScene;
    public List<FactionSetup> factions = [];

    /// <summary>Owns the towns that belong to no player.</summary>
    public WarFactionDefinition? neutralFaction;

    public List<TownSetup> towns = [];
    public List<ArmySetup> armies = [];
    public Rules rules = new();
    public Variety variety = new();

    public string Description => Loc.ContentOr(id + "/description", description);

    public bool CanRandomize => variety.ChangesAnything;

    public FactionSetup? GetSetup(WarFactionDefinition? faction) => factions.Find(setup => setup.faction == faction);

    public TownSetup? GetTown(string townId) => towns.Find(setup => setup.town == townId);

    /// <summary>
    /// None is one shared instance, so a caller must not change what it gets here.
    /// </summary>
    public Variety GetVariety(bool randomSetup) => randomSetup ? variety : Variety.None;

    /// <summary>
    /// An empty override counts as none and falls back to the faction's own story. For scenario "a"
    /// and faction "b", an override is looked up as "a/b/story".
    /// </summary>
    public string GetStory(WarFactionDefinition? faction) =>
        GetSetup(faction) is { storyOverride: not "" } setup
            ? Loc.ContentOr($"{id}/{setup.faction.id}/story", setup.storyOverride)
            : faction?.Story ?? "";

    public string GetDifficulty(WarFactionDefinition? faction) =>
        GetSetup(faction) is { difficulty: not "" } setup ? Loc.Get("War/Difficulty-" + setup.difficulty) : "";
}
