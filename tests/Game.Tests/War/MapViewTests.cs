/*
 * Checks the war map's views against a loaded WarMap scene: the unit grid, event log, power text,
 * camera, skull and banner. The test framework builds a new instance for each case, so each starts
 * from its own scene with the scenario selected again, and Dispose ends it. Tests tap or call
 * components directly, let time pass through the driver, then read what the scene objects show.
 * Timing matters: several values are read after a single step, before an effect has run out.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class MapViewTests : IDisposable
{
    const int Romans = 0, Empty = UnitSlots.Empty;

    // Every faction has two generals before its recruits.
    const int General = 0, RankI = 2, RankV = 6;

    readonly Driver game = Driver.InScene("WarMap");

    public MapViewTests() => FactionManager.Instance.SelectScenario(FactionManager.Instance.Scenario);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The grid starts as rank I, rank V, empty. Taps on 0 and 1 swap them and clear the selection.
    /// Taps on 0, 0, 1 select, deselect and select again, so nothing moves and slot 1 stays
    /// selected. Slots 2 and 3 are both empty, so the selection just moves to 3, as it does between
    /// the enemy's units.
    /// </summary>
    [Theory]
    [InlineData("Ours", new[] { 0, 1 }, new[] { RankV, RankI, Empty }, ArmyDisplay.NoSlot)]
    [InlineData("Ours", new[] { 0, 2 }, new[] { Empty, RankV, RankI }, ArmyDisplay.NoSlot)]
    [InlineData("Ours", new[] { 2, 1 }, new[] { RankI, Empty, RankV }, ArmyDisplay.NoSlot)]
    [InlineData("Ours", new[] { 0, 0, 1 }, new[] { RankI, RankV, Empty }, 1)]
    [InlineData("Ours", new[] { 2, 3 }, new[] { RankI, RankV, Empty }, 3)]
    [InlineData("Theirs", new[] { 0, 1 }, new[] { RankI, RankV, Empty }, 1)]
    public void Slots_tapped_in_turn_swap_unless_both_are_empty_or_the_enemys(string side, int[] taps, int[] after, int selected)
    {
        var units = UnitSlots.Of(RankI, RankV);
        var grid = ShowGrid(side, units);
        List<int> heard = [];
        grid.unitPressed += heard.Add;

        foreach (var slot in taps)
            game.Tap(grid.GetUnitButton(slot));

        // The grid swaps within the very array it was given, so the caller's array shows the
        // result.
        Assert.Equal(after, units[..3]);
        Assert.Equal(taps, heard);
        Assert.Equal(selected, grid.unitSelected);
        for (var slot = 0; slot < UnitSlots.Size; slot++)
        {
            Assert.Equal(units[slot] != Empty, grid.Child($"UnitBtn{slot}/Head").Shown);
            // Selection wins over emptiness: after taps on 2 and 3, the empty slot 3 wears sprite
            // 1, not 2.
            var ground = slot == selected ? 1 : units[slot] != Empty ? 0 : 2;
            Assert.Equal(grid.unitBtnSprites[ground], grid.Child<Image>($"UnitBtn{slot}").sprite);
        }
    }

    [Theory]
    [InlineData("Ours")]
    [InlineData("Theirs")]
    public void Badges_tell_the_rank_and_read_the_right_way_round_on_both_sides(string side)
    {
        var grid = ShowGrid(side, UnitSlots.Of(RankI, RankV, General));

        Image[] badges = [.. Enumerable.Range(0, 3).Select(slot => grid.Child<Image>($"UnitBtn{slot}/Head/Rank"))];
        var shown = badges.Select(badge => badge.sprite?.Name);

        Assert.Equal(["war/icons/rank-1", "war/icons/rank-5", "war/icons/rank-general"], shown);
        Assert.DoesNotContain(badges, badge => badge.Object.IsMirrored);
    }

    [Fact]
    public void A_sixth_event_pushes_the_first_out_of_the_log()
    {
        var log = Scene.Get<EventTextWindow>();
        log.SpawnEventText(EventIcon.TownHeld, "Oldest", Colour.White);
        Assert.False(log.Child("Event1").Shown);

        // This is the second event and the loop adds four more, six in all. The log keeps five, so
        // "Oldest" goes and this one moves up to the first line.
        log.FactionDestroyed(Romans);
        for (var line = 3; line <= 6; line++)
            log.SpawnEventText(EventIcon.ArmyMustered, $"Line {line}", Colour.White);

        Assert.Equal(
            ["The Romans passed into history", "Line 3", "Line 4", "Line 5", "Line 6"],
            log.Object.FindAll<Label>().Select(label => label.text));
        // Colour and icon must move up together with their text, so they are read from the line
        // where the event ended up.
        Assert.Equal(FactionManager.Instance.GetFactionColor(Romans), log.Child<Label>("Event0/Text").colour);
        Assert.Equal("ui/icons/skull", log.Child<Image>("Event0/Icon").sprite?.Name);
    }

    [Fact]
    public void Power_flashes_as_it_changes_even_while_paused_and_the_income_makes_room_for_it()
    {
        var hud = Scene.Get<WarMapHUD>();
        var (power, income) = (hud.Child<Label>("ContainerLeft/PowerText"), hud.Child("ContainerLeft/PowerIncomeText"));
        // With the scale at zero, only effects that ignore the map's clock can still run, and the
        // flash must be one of them.
        Clock.Scale = 0;

        Assert.Equal(("1000p", 0, 1, 180), Show(1000));
        // A fall flashes red and a rise green. Losing a digit shortens the text, so the income
        // moves left from 180 to 155. Setting 999 again is no change, so the colour stays white,
        // read as 1 and 1.
        Assert.Equal(("999p", 1, 0, 155), Show(999));
        Assert.Equal(("999p", 1, 1, 155), Show(999));

        (string Text, int Red, int Green, int IncomeAt) Show(int value)
        {
            hud.SetPowerText(value);
            game.Step();
            // Read one step after the change, since the wait that follows lets the flash fade.
            var flash = power.colour;
            game.Wait(1.1f);
            Assert.Equal(1, power.colour.B, 0.001);
            return (power.text, Maths.Round(flash.R), Maths.Round(flash.G), Maths.Round(income.LocalPosition.X));
        }
    }

    [Fact]
    public void The_camera_glides_to_a_new_target_while_the_map_is_paused()
    {
        var camera = Scene.Get<WarMapCamera>();
        Clock.Scale = 0;
        camera.SetTargetToFollow(new("First") { Position = new(10, 0, 0) }, instant: true);
        Assert.Equal(new(10, 10, -4.8f), camera.Position);

        // The new target stands at the origin, so the camera's X is also the distance left. It
        // shrinks by a factor of e three times a second: after one second 10 becomes about 0.5.
        camera.SetTargetToFollow(new("Second"), instant: false);
        game.Wait(1);

        Assert.Equal(10 * MathF.Exp(-3), camera.Position.X, 0.1);
    }

    [Fact]
    public void A_beaten_armys_skull_plays_where_it_fell_after_the_army_is_hidden()
    {
        var army = Scene.Find("Forces")!.Child("ArmyTemplate").Get<Army>();
        army.Setup(Romans, "", "", 0);
        army.ai.Enabled = false;
        army.Object.Shown = true;
        army.PutOnMap(Scene.Find("Roma")!.Position);
        // The army is moved after being placed, so a skull that stayed at the first position would
        // fail the test.
        army.nav.Warp(Scene.Find("Pella")!.Position);

        army.Despawn();
        army.Object.Shown = false;
        game.Wait(0.5f);

        var skull = army.iconAnim.sr;
        Assert.Equal((true, "war/pieces/death", army.Faction.color), (skull.IsRunning, skull.sprite?.Name, skull.colour));
        Assert.Equal(army.Position, army.iconAnim.Position);
        game.Wait(1.5f);
        Assert.False(skull.IsRunning);
    }

    [Fact]
    public void A_banner_waves_one_frame_at_a_time_and_is_hidden_without_frames()
    {
        var banner = WarBannerSprite.On(Scene.Find("Banner"))!;
        var frames = FactionManager.Instance.factions[1].definition.bannerFrames[..2];

        // With a frame time of zero, every step moves on by one frame. Running through the two
        // frames twice also checks the return from the last to the first.
        banner.SetFaction(new() { bannerFrames = frames, bannerFrameTime = 0 });
        foreach (var frame in frames.Concat(frames))
        {
            Assert.Equal(frame, banner.Get<SpriteView>().sprite);
            game.Step();
        }

        banner.SetFaction(new());
        Assert.False(banner.Object.Shown);
    }

    ArmyDisplay ShowGrid(string side, int[] units)
    {
        var grids = Scene.Find("Canvas")!.Child("Grids");
        var grid = grids.Child(side).Get<ArmyDisplay>();
        grid.LoadArmyDisplay(Romans, units);
        grids.Shown = true;
        game.Step();
        return grid;
    }
}
