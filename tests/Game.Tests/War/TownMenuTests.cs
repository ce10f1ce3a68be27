/*
 * Drives the friendly town menu on a campaign where the player's army stands at Roma. InRoma
 * stages the save, opens the menu and waits for it to settle; the tests then exchange, disband,
 * recruit or muster by taps, keys or pad. PlayerUnits is the army's grid and OtherUnits the
 * garrison's. Results are read from the units themselves and from the text shown.
 */
using static Tarnwickfolk.Game.Tests.StagedWar;

namespace Tarnwickfolk.Game.Tests;

public sealed class TownMenuTests
{
    static Driver InRoma(int[] army, int[] garrison, Action<WarSave>? stage = null)
    {
        var game = Launch(save =>
        {
            save.Place(Legion, "town.roma", 0, army);
            save.Give("town.roma", "faction.rome", garrison);
            // Runs last, so that a test can override the army, garrison and ownership set above.
            stage?.Invoke(save);
        }).Wait(0.5f);
        game.Town("town.roma").power = 30;
        return game.TapOnMap(game.Town("town.roma")).WaitFor("WarFriendlyTownMenu").Wait(0.3f);
    }

    [Fact]
    public void An_army_s_last_unit_can_be_exchanged_but_neither_left_behind_nor_disbanded()
    {
        using var game = InRoma(army: [1], garrison: [3]);
        Assert.Equal("120p", game.TextOf("TownInfo/PowerIncomeText/Value"));

        // Both ways of losing the only unit are refused: disbanding it, and moving it to an empty
        // garrison slot. The exchange below is allowed because the army still has one unit after
        // it.
        game.Tap("PlayerUnits/UnitBtn0").Tap("DisbandUnitBtn").Tap("OtherUnits/UnitBtn4");
        Assert.Equal([1], game.ControlledArmy.Ranks());

        game.Tap("PlayerUnits/UnitBtn0").Tap("OtherUnits/UnitBtn0");
        Assert.Equal([3], game.ControlledArmy.Ranks());
        Assert.Equal([1], game.Town("town.roma").Ranks());
        Assert.True(game.IsShown("TownInfo"));
    }

    [Fact]
    public void A_general_is_never_disbanded_and_leaving_closes_the_ranks()
    {
        using var game = InRoma([1, 2, 3], [], save => save.armies[0].units = [.. save.armies[0].units, "unit.rome.consul"]);

        game.Tap("PlayerUnits/UnitBtn3").Tap("DisbandUnitBtn");
        Assert.Equal("General", game.TextOf("RankText"));
        game.Press(Key.Escape).Tap("PlayerUnits/UnitBtn1").Tap("DisbandUnitBtn").Press(Key.Escape);

        // Unit numbers count two generals first, so ranks 1 and 3 are 2 and 4, and the general is
        // 0. Rank 2 left slot 1, and the others have closed the gap.
        Assert.Equal(UnitSlots.Of(2, 4, 0), game.ControlledArmy.units);
        // The Escape that closes the town menu must not open the pause menu as well.
        Assert.Equal((false, false), (game.IsShown("WarFriendlyTownMenu"), game.IsShown("WarPauseMenu")));
    }

    /// <summary>
    /// The second recruit costs 160: a treasury of 160 is emptied, while one of 159 buys nothing
    /// and stays whole.
    /// </summary>
    [Theory]
    [InlineData(160, 0, new[] { 1, 2 })]
    [InlineData(159, 159, new[] { 1 })]
    public void A_recruit_takes_his_whole_price(int treasury, int left, int[] ranks)
    {
        using var game = InRoma([1], [], save => save.factions[0].power = treasury);

        game.Tap("PlayerUnits/UnitBtn7");
        Assert.Equal("Order of battle: 8 of 10", game.TextOf("Recruitment/BattleSlotText"));
        game.Tap("RecruitBtn1").Tap("ConfirmBtn");

        Assert.Equal(ranks, game.ControlledArmy.Ranks());
        Assert.Equal($"{left}p", game.TextOf("PowerText"));
    }

    [Fact]
    public void Mustering_needs_a_garrison_and_room_under_the_army_limit()
    {
        // Rome is left with three towns, which here allow two armies.
        using var game = InRoma([1, 2, 3], [], save =>
        {
            save.FreeAllTowns();
            Array.ForEach(["town.roma", "town.tarentum", "town.salona"], town => save.Give(town, "faction.rome"));
            save.Give("town.lutetia", "faction.gauls");
        });

        Assert.Equal("1/2", Muster());
        game.Tap("PlayerUnits/UnitBtn0").Tap("OtherUnits/UnitBtn0");
        Assert.Equal("2/2", Muster());
        Assert.Empty(game.Town("town.roma").Ranks());
        game.Tap("PlayerUnits/UnitBtn1").Tap("OtherUnits/UnitBtn0");
        Assert.Equal("2/2", Muster());
        Assert.Equal("Roma mustered an army", game.Tap("ConfirmBtn").TextOf("Event0"));

        // Tries to muster and returns the count shown afterwards, so an unchanged count means a
        // refusal: first for an empty garrison, last for the limit.
        string Muster() => game.Tap("CreateArmyBtn").TextOf("ArmiesSpawnedText/Value");
    }

    [Fact]
    public void A_pad_recruits_and_finds_its_focus_on_the_filled_slot()
    {
        using var game = InRoma([1], [], save => save.factions[0].power = 999);

        foreach (var button in (PadButton[])[PadButton.Up, PadButton.Right, PadButton.South, PadButton.Left])
            game.Press(button);
        Assert.Equal("RecruitBtn4", game.Focused);
        Assert.Equal("UnitBtn4", game.Press(PadButton.South).Focused);

        game.Press(PadButton.East);
        // Ranks stops at the first empty slot, so reading both units shows that the recruit bought
        // into slot 4 has moved up beside the first.
        Assert.Equal([1, 5], game.ControlledArmy.Ranks());
    }
}
