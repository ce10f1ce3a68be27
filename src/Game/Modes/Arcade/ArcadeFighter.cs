namespace Tarnwickfolk.Game;

/// <summary>One of the arcade's four bodyguards: the keys of his texts, and what the emperor keeps for him.</summary>
public sealed record ArcadeFighter(
    string charClass, string charStory, string charPros, string charCons, int Stones, int Wines, int Shields)
{
    /// <summary>The place of the best career gladiator, after those of the first three races.</summary>
    public const int CareerBest = 3;

    /// <summary>In the order of <see cref="GameMaster.aCharSelected"/>.</summary>
    public static readonly IReadOnlyList<ArcadeFighter> All =
    [
        new("ArcadeMenus/RomanLegionary", "Arcade/StoryRoman", "Arcade/ProsRoman", "Arcade/ConsRoman", 20, 6, 1),
        new("Arcade/GallicChieftain", "Arcade/StoryGaul", "Arcade/ProsGaul", "Arcade/ConsGaul", 30, 4, 0),
        new("Arcade/NubianMercenary", "Arcade/StoryNubian", "Arcade/ProsNubian", "Arcade/ConsNubian", 40, 3, 3),
        new("Arcade/Gladiator", "Arcade/StoryGladiator", "Arcade/ProsGladiator", "Arcade/ConsGladiator", 20, 4, 2),
    ];

    /// <summary>The one whom the menu last showed. A career gladiator who carries no shield gets no spare ones.</summary>
    public static ArcadeFighter Chosen => GameMaster.Instance is { aCharSelected: CareerBest, aPlayerStats.shield: null }
        ? All[CareerBest] with { Shields = 0 }
        : All[GameMaster.Instance.aCharSelected];
}
