namespace Tarnwickfolk.Game.Tests;

/// <summary>Factions of round numbers, so that results can be worked out by hand.</summary>
static class RoundFaction
{
    public const int General = 0;

    /// <summary>The recruits of <see cref="Usual"/>, by rank.</summary>
    public const int I = 1, II = 2, III = 3, IV = 4, V = 5;

    public static Faction Usual(int power = 0) => Of([100, 150, 200, 300, 400], power);

    /// <summary>One general, five army slots and recruits of these prices.</summary>
    public static Faction Of(int[] prices, int power = 0, int index = 0) =>
        new(Definition(prices), index, false) { power = power };

    public static WarFactionDefinition Definition(params int[] prices) => new()
    {
        generals = [new() { power = 500 }],
        recruits = Array.ConvertAll(prices, price => new WarUnitDefinition { power = price }),
        armies = [.. Enumerable.Range(0, 5).Select(slot => new WarFactionDefinition.ArmySlot { id = $"army-{slot}" })],
    };

    /// <summary>A game in which the war's two managers hold a scenario, with no map.</summary>
    public static Driver Playing(WarScenarioDefinition scenario)
    {
        var game = Driver.InScene("Empty");
        new SceneObject("WarGameManager", null).Add<WarGameManager>();
        new SceneObject("FactionManager", null).Add<FactionManager>().SelectScenario(scenario);
        return game;
    }
}
