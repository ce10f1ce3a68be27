/*
 * Opens pages as a pointer would and then presses Enter once, expecting the page's main offer to
 * be taken. A table pairs the way to open each page with the wait that proves the press worked;
 * the theory runs over its names. Both war pages share a helper that stages a legion beside a town
 * and taps the town.
 */
using static Tarnwickfolk.Game.Tests.StagedWar;

namespace Tarnwickfolk.Game.Tests;

/// <summary>A player who reached a page by pointer and then presses Enter gets what the page offers at once.</summary>
public sealed class FirstEnterTests
{
    static readonly Dictionary<string, (Func<Driver> Open, Func<Driver, Driver> Pressed)> Pages = new()
    {
        ["the war's battle dialog"] = (
            () => TapMassilia(garrison: [1]).WaitFor("WarBattleMenu"),
            game => game.WaitForScene(WarBattleSetUp.SceneName)),
        ["the war's victory banner"] = (
            () => TapMassilia(garrison: [], freeTowns: true).WaitFor("WarGameOverMenu"),
            game => game.WaitForScene("WarMenus")),
        ["the privacy options"] = (
            () => Driver.InScene("MainMenus", new() { Consent = Consent.Accepted })
                .Call(() => AdManager.Instance.ShowPrivacyOptions()).WaitFor("PrivacyBackBtn"),
            game => game.WaitUntil(() => !game.IsShown("PrivacyOptions"), seconds: 1)),
    };

    public static TheoryData<string> Names => [.. Pages.Keys];

    static Driver TapMassilia(int[] garrison, bool freeTowns = false)
    {
        var game = Launch(save =>
        {
            // This comes before the town is given to the gauls, so that Massilia ends up theirs
            // with the garrison asked for.
            if (freeTowns)
                save.FreeAllTowns();
            save.Place(Legion, "town.massilia", 0, 1);
            save.Give("town.massilia", "faction.gauls", garrison);
        }).Wait(0.5f);
        return game.TapOnMap(game.Town("town.massilia"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Enter_presses_the_control_that_a_page_opened_by_pointer_has_chosen(string page)
    {
        var (open, pressed) = Pages[page];
        using var game = open().Wait(0.5f);
        // Makes sure the page was reached without keys, or the Enter below would prove nothing
        // about pointer players.
        Assert.False(UIEvents.KeysInUse);

        pressed(game.Press(Key.Enter));
    }
}
