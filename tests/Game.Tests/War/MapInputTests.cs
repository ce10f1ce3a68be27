/*
 * Drives the campaign map through taps, fingers, keys and a pad, and checks what the player sees
 * and what the armies do. Nearly every test starts from AtRoma, which places the player's legion
 * by Roma and lets the map settle. Input goes through the Driver, and the results are read from
 * Clock.Scale, from labels and buttons, and from the army. A scale of 0 means that the map stands
 * still.
 */
using static Tarnwickfolk.Game.Tests.StagedWar;

namespace Tarnwickfolk.Game.Tests;

public sealed class MapInputTests
{
    const string SecondLegion = "army.rome-2";

    /// <summary>
    /// The caller's stage runs after the legion is placed, so a test can place it again elsewhere
    /// or add to the scene.
    /// </summary>
    static Driver AtRoma(Action<WarSave>? stage = null) => Launch(save =>
    {
        save.Place(Legion, "town.roma", 2, 1, 2);
        stage?.Invoke(save);
    }).Wait(0.5f);

    [Fact]
    public void A_tap_sends_the_army_along_a_drawn_route_and_its_arrival_stops_time()
    {
        using var game = AtRoma();
        var (army, route) = (game.ControlledArmy, Scene.Get<OrderMarks>().routeLine);
        var goal = game.Town("town.mediolanum").Position + new Vector3(1.5f, 0, -0.5f);
        Assert.True(game.TapOnMap(army).Campaign.MapPaused);

        // The order itself starts time again: until this click the map is paused.
        game.Click(game.PixelOf(goal));
        Assert.Equal((1, true, false), (Clock.Scale, game.IsShown("DestinationMarker"), game.IsShown("WaitBtn")));
        Assert.InRange(Vector3.Distance(goal, route.points[^1]), 0, 0.05f);

        // The extra step lets the marker, the buttons and the clock follow the arrival before they
        // are checked.
        game.WaitUntil(() => !army.moving).Step();
        Assert.InRange(Vector3.Distance(goal, army.Position), 0, 0.35f);
        Assert.Equal((0, false, true), (Clock.Scale, game.IsShown("DestinationMarker"), game.IsShown("WaitBtn")));
        Assert.Empty(route.points);
    }

    [Fact]
    public void A_tap_on_the_marching_army_halts_it_and_a_second_finger_gives_no_order()
    {
        using var game = AtRoma();
        var (army, town) = (game.ControlledArmy, game.Town("town.mediolanum"));

        game.PutFinger(game.PixelOf(town)).PutFinger(game.PixelOf(game.Town("town.roma")), finger: 2);
        // Checked with both fingers still down: the order comes from the first touch, and the
        // second one on Roma must not replace it.
        Assert.Equal(town, army.targetTown);

        game.LiftFinger(game.PixelOf(town)).LiftFinger(game.PixelOf(town), finger: 2).TapOnMap(army).Step(2);
        Assert.Equal((false, true), (army.moving, game.Campaign.MapPaused));
    }

    [Fact]
    public void Overlapping_objects_are_offered_without_the_controlled_army_and_a_town_at_hand_opens_at_once()
    {
        using var game = AtRoma(save =>
        {
            save.Give("town.roma", "faction.rome");
            save.Place(Legion, "town.roma", 0, 1);
            save.Place(SecondLegion, "town.roma", 0, 2);
        });
        // A point slightly off the town's centre, where the town and both armies standing there
        // can all be hit.
        var both = game.PixelOf(game.Town("town.roma").Position + 0.4f * Vector3.UnitZ);

        game.Click(both).Wait(0.3f);
        var offers = Scene.Get("MapSelectionButtons").Children.Where(button => button.Shown).ToList();
        Assert.Equal([60, -60], offers.Select(button => button.LocalPosition.Y));
        // Three objects lie under the click but two are offered, because the controlled army is
        // left out.
        Assert.Equal(["Legio V Alaudae", "Roma"], offers.Select(button => game.TextOf(button.Name)).Order());
        // Sorting by length puts the town's dash before the army's strength, so the check does not
        // depend on the order of the buttons.
        Assert.Equal(
            ["-", $"{game.Army(SecondLegion).Strength}p"],
            offers.Select(button => button.Child("Power").Get<Label>().text).OrderBy(text => text.Length));

        // Roma is the player's and the army stands at it, so choosing it opens the town's menu
        // without a march.
        game.Tap("CancelBtn").Click(both).Wait(0.3f).Tap(offers.Single(button => game.TextOf(button.Name) == "Roma").Name);
        Assert.Equal((true, false, 0), (game.IsShown("WarFriendlyTownMenu"), game.IsShown("WarMapHUD"), Clock.Scale));
    }

    /// <summary>
    /// Runs the same script with keys and with a pad. The local Press picks the device, so each
    /// step must name both a key and its matching button.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_and_a_pad_work_every_control_of_the_map(bool pad)
    {
        using var game = AtRoma(save => save.Place(SecondLegion, "town.tarentum", 0, 2));

        Press(Key.E, PadButton.RightShoulder);
        Assert.Equal("Legio V Alaudae", game.TextOf("ArmyControlledText"));
        Press(Key.Q, PadButton.LeftShoulder).Wait(2);
        // The AI is off for the army the player controls and on for the other, so going back to
        // the first must swap both.
        Assert.Equal((false, true), (game.Army(Legion).ai.Enabled, game.Army(SecondLegion).ai.Enabled));

        Press(Key.Tab, PadButton.West);
        Press(Key.F, PadButton.North);
        Assert.Equal(("2x", "Waiting", 2), (game.TextOf("SpeedBtn"), game.TextOf("WaitBtn"), Clock.Scale));
        Press(Key.F, PadButton.North);
        Assert.Equal(("Paused", 0), (game.TextOf("WaitBtn"), Clock.Scale));

        Assert.True(Press(Key.Escape, PadButton.Start).IsShown("WarPauseMenu"));
        Assert.False(Press(Key.Escape, PadButton.Start).IsShown("WarPauseMenu"));
        // Opens the menu a third time so that the next confirmation is given inside it. That press
        // must close the menu without also sending the army off on the map behind it.
        Press(Key.Escape, PadButton.Start).Wait(0.3f);
        Press(Key.Enter, PadButton.South);
        Assert.Equal((false, false), (game.IsShown("WarPauseMenu"), game.ControlledArmy.moving));

        // Holding down for a short while moves the cursor to Roma, where the confirmation gives
        // the order. The hold must be long enough to reach the town and short enough not to pass
        // it.
        if (pad)
            game.PushStick(-Vector2.UnitY).Wait(0.45f).PushStick(Vector2.Zero);
        else
            game.Hold(Key.S).Wait(0.45f).Release(Key.S);
        Press(Key.Enter, PadButton.South);
        Assert.Equal(game.Town("town.roma"), game.ControlledArmy.targetTown);

        Driver Press(Key key, PadButton button) => pad ? game.Press(button) : game.Press(key);
    }

    [Fact]
    public void An_arrival_ends_a_wait()
    {
        using var game = AtRoma();
        // F is pressed during the march and pauses it, so the tap on WaitBtn that follows starts a
        // wait with the army still on its way.
        game.Click(game.PixelOf(game.ControlledArmy.Position + new Vector3(-1.5f, 0, 0))).Press(Key.F);
        Assert.True(game.Campaign.MapPaused);

        game.Tap("WaitBtn").WaitUntil(() => !game.ControlledArmy.moving);

        Assert.Equal("Paused", game.TextOf("WaitBtn"));
        Assert.False(game.Tap("WaitBtn").Campaign.MapPaused);
    }

    [Fact]
    public void A_popup_waits_rises_and_fades_while_the_map_is_paused_and_its_label_is_used_again()
    {
        using var game = AtRoma();
        var screen = game.Campaign.warMapUIManager;

        screen.ShowPopup("First", Vector3.Zero, Colour.White, scale: 2, delay: 0.4f);
        var label = Scene.Get("Popup").Get<Label>();
        // 0.35 seconds is still within the delay of 0.4, so the popup exists but is fully
        // transparent.
        game.Wait(0.35f);
        Assert.Equal(0, label.colour.A);
        game.Wait(0.85f);
        Assert.Equal((1, 2), (label.colour.A, label.Object.LocalScale.X));
        // At 1.2 seconds the label has risen to 0.4 + 0.675 = 1.075 and is still opaque. After
        // 2.05 seconds it is gone.
        Assert.Equal(0.4f + 0.75f * 0.9f, label.Position.Z, 0.01f);
        Assert.False(game.Wait(0.85f).IsShown("Popup"));

        screen.ShowPopup("Second", Vector3.Zero, Colour.Black, scale: 1);
        // The variable still points to the first popup's label, so finding the new text in it
        // proves the reuse.
        Assert.Equal("Second", label.text);
    }

    [Fact]
    public void News_from_one_place_stacks_and_news_from_beyond_the_windows_edge_slides_into_view()
    {
        using var game = AtRoma();
        var (screen, army) = (game.Campaign.warMapUIManager, game.ControlledArmy);
        var camera = Scene.Get("Camera").Get<Camera>();

        screen.ShowPopup("Conquered!", army.Position, Colour.White, scale: 1.1f);
        screen.ShowPopup("Clash!", army.Position + new Vector3(0.3f, 0, 0.2f), Colour.White, scale: 1);
        screen.ShowPopup("Mediolanum has fallen!", army.Position + new Vector3(40, 0, 0), Colour.White, scale: 1.1f);
        game.Wait(0.5f);

        var (conquered, clash, fallen) = (Popup("Conquered!"), Popup("Clash!"), Popup("Mediolanum has fallen!"));
        // The clash was placed just 0.2 further up than the conquest, so a gap of 0.74 shows that
        // it was pushed away.
        Assert.True(clash.Position.Z - conquered.Position.Z >= 0.74f, "the clash covers the conquest");
        var halfWidth = fallen.Layout.Extent.X / 2 * fallen.Object.Scale.X;
        var window = new Rect(Vector2.Zero, Screen.Size);
        // Both ends of the text are projected, since a label whose centre is in the window can
        // still be cut off at one side.
        foreach (var end in (float[])[-halfWidth, halfWidth])
            Assert.True(window.Contains(camera.WorldToScreen(fallen.Position + end * Vector3.UnitX)), "the fall is cut off");

        static Label Popup(string text) => Scene.Get("MapPopups").FindAll<Label>().Single(label => label.text == text);
    }

    [Fact]
    public void The_keys_cursor_and_badges_leave_every_towns_name_and_strength_readable()
    {
        // A key press brings out the cursor and the key badges that this test measures.
        using var game = AtRoma().Press(Key.Left).Step();
        var cursor = Scene.Get<MapCursor>();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var towns = Scene.FindAll<Town>().Where(town => screen.Contains(game.PixelOf(town.Position))).ToList();
        // With no towns in view the loops below would check nothing and pass.
        Assert.True(towns.Count >= 4, "too few towns in view to judge");

        foreach (var town in towns)
        {
            cursor.ShowAt(game.PixelOf(town.Position));
            game.Step();
            var pointer = UIHits.ScreenBox(cursor.Object);
            Assert.True(pointer.Contains(game.PixelOf(town.Position)), "the cursor does not reach the town it points at");
            foreach (var label in Labels(town))
                Assert.False(pointer.Overlaps(label), $"the cursor on {town.Object.Name} covers its name or strength");
        }

        (string Badge, string Holder)[] seats =
        [
            ("ContainerCenter/PCKeys/Previous", "ContainerCenter/Plaque"),
            ("ContainerCenter/PCKeys/Next", "ContainerCenter/Plaque"),
            ("SpeedBtn/PCKeys", "ContainerRight/Plaque"),
        ];
        foreach (var (badge, holder) in seats)
        {
            var (box, bar) = (UIHits.ScreenBox(Scene.Get(badge)), UIHits.ScreenBox(Scene.Get(holder)));
            // Must hold before the boxes are compared, as the place of a hidden badge says nothing
            // about what the player sees.
            Assert.True(Scene.Get(badge).IsShownInScene, $"{badge} is hidden while keys are in use");
            Assert.True(box.Y >= bar.Y && box.Y + box.Height <= bar.Y + bar.Height, $"{badge} hangs out of the bar");
            Assert.DoesNotContain(towns.SelectMany(Labels), label => label.Overlaps(box));
        }

        // The upright screen rectangle around a town's name and around its strength, as the map's camera shows them.
        IEnumerable<Rect> Labels(Town town) => ((string[])["NameText", "UnitCountText"]).Select(name =>
        {
            var label = town.Object.Child(name).Get<Label>();
            var half = label.Layout.Extent / 2;
            // All four corners are projected, because the camera may tilt the label so that two of
            // them no longer bound it.
            var corners = ((Vector2[])[-half, half, new(-half.X, half.Y), new(half.X, -half.Y)])
                .Select(corner => game.PixelOf(label.Object.ToWorld(corner.WithZ()))).ToList();
            return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        });
    }

    [Fact]
    public void A_march_with_the_cursor_out_allocates_nothing()
    {
        using var game = AtRoma();
        // The order, the cursor and half a second of marching come before the measurement, so that
        // allocations made once at the start are not counted.
        game.TapOnMap(game.Town("town.massilia")).Hold(Key.Left).Wait(0.5f);

        // This counter grows with each allocation on the thread and does not fall when memory is
        // collected, so an equal value afterwards means that not a byte was allocated.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
