/*
 * Plays quick fights in the running game and checks what the player meets there: titles, results,
 * pauses, cameras and buttons. A QuickFightSetUp describes the fight, Launch starts the game with
 * it, and the Driver it returns presses, taps, waits and kills in chained calls. GameMaster,
 * Scene, Clock and Screen are reached through statics, so a test launches first and then reads or
 * changes them. A check made during the fight itself comes after WaitForFight, since the intro
 * takes time of its own.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class QuickFightTests
{
    /// <summary>
    /// The tests vary this shared set-up through "with", which makes a changed copy and leaves this
    /// one as it is.
    /// </summary>
    static readonly QuickFightSetUp TwoHumans = new() { P2IsHuman = true };

    [Fact]
    public void The_first_fight_names_its_arena_and_a_rematch_is_brief_and_keeps_the_score()
    {
        using var game = TwoHumans.Launch();
        Assert.Equal("Colosseum", game.TextOf("Title/Map5"));
        Assert.Equal(2, SecondsUntilFight(game), tolerance: 0.1);

        // Killing the first fighter gives the win to the second, here and again below, which is
        // how the score comes to 0 and 2. The restart button belongs to the results, so they must
        // be up before it is tapped.
        game.Kill(game.Battle.cOne).WaitForResults().Tap("GORestartBtn");
        Assert.Equal(0.5, SecondsUntilFight(game), tolerance: 0.1);
        game.Kill(game.Battle.cOne).WaitForResults();

        Assert.Equal(("0", "2"), (game.TextOf("P1Banner/Wins/Value"), game.TextOf("P2Banner/Wins/Value")));
        Assert.Equal($"{game.Battle.cTwo.cStats.name} wins!", game.TextOf("WinnerText"));
    }

    /// <summary>
    /// The title is Defeat where a lone human loses and Victory in the other rows, even when two
    /// computers fight. The win is counted in the two rows where one human faces the computer and
    /// beats it.
    /// </summary>
    [Theory]
    [InlineData(true, false, Side.One, "Victory", 1)]
    [InlineData(false, true, Side.Two, "Victory", 1)]
    [InlineData(true, false, Side.Two, "Defeat", 0)]
    [InlineData(false, false, Side.Two, "Victory", 0)]
    [InlineData(true, true, Side.One, "Victory", 0)]
    public void The_end_is_slowed_and_titled_and_only_beating_the_computer_counts_as_a_win(
        bool p1IsHuman, bool p2IsHuman, Side winner, string title, int counted)
    {
        using var game = new QuickFightSetUp { P1IsHuman = p1IsHuman, P2IsHuman = p2IsHuman }.Launch().WaitForFight();

        // The loser is found as the winner's enemy. Escape comes one second after the death, while
        // time still runs at a fifth of its speed, and must not open the pause menu.
        game.Kill(game.Battle.FighterOf(winner).enemy!).Wait(1).Press(Key.Escape);
        Assert.Equal((0.2f, false), (Clock.Scale, game.IsShown("PauseMenu")));
        game.Wait(1);

        Assert.Equal((1, true), (Clock.Scale, game.IsShown($"Title/{title}")));
        Assert.Equal(counted, GameMaster.Instance.GetSocialStat(SocialStat.QuickFightWins));
    }

    [Fact]
    public void Results_are_green_for_the_better_side_with_critical_hits_breaking_a_tie()
    {
        using var game = TwoHumans.Launch().WaitForFight();
        game.Kill(game.Battle.cTwo);
        // The figures go in after the kill and before the results, so the banners show exactly
        // these. The first two numbers share a row: 7 and 1 become "7 (1)".
        game.Battle.p1Stat.Load([7, 1, 4, 90, 12]);
        game.Battle.p2Stat.Load([7, 2, 4, 250, 30]);

        game.WaitForResults();

        // With the sevens and fours equal, the second side's 2 against 1 turns its row green,
        // while the plain tie at 4 is yellow. In the fourth row the lower number is the better
        // one, 90 against 250; in the last the higher, 30 against 12. The first row holds the
        // wins.
        var (green, red, yellow) = (ResultColours.clrGreen, ResultColours.clrRed, ResultColours.clrYellow);
        Assert.Equal([("1", green), ("7 (1)", red), ("4", yellow), ("90", green), ("12", red)], RowsOf("P1Banner"));
        Assert.Equal([("0", red), ("7 (2)", green), ("4", yellow), ("250", red), ("30", green)], RowsOf("P2Banner"));

        // Yields the rows in the order the scene holds them, which the expected lists rely on.
        static IEnumerable<(string, Colour)> RowsOf(string banner) =>
            Scene.Get(banner).FindAll<Label>()
                .Where(label => label.Object.Name == "Value")
                .Select(label => (label.text, label.colour));
    }

    [Fact]
    public void A_trainer_has_a_shield_to_give_only_to_a_fighter_who_carries_one_and_wine_worth_a_fifth()
    {
        using var game = TwoHumans.Launch();
        var hub = GameMaster.Instance;
        // The hub exists once the game runs, so the equipment is changed after the launch and the
        // fight is entered a second time to take it up.
        hub.qfP1Stats.weapon = Sparring.Item<WeaponDefinition>("weapon.gladius");
        (hub.qfP1Stats.shield, hub.qfP2Stats.shield) = (Sparring.Item<ShieldDefinition>("shield.scutum"), null);

        (TwoHumans with { Trainers = true }).Enter(game).WaitForFight();

        // The trainers differ in the shields alone: 1 for the fighter who carries one, 0 for the
        // other.
        Assert.Equal(
            [(true, 5, 3, 1, 50), (true, 5, 3, 0, 50)],
            Scene.FindAll<Trainer>().Select(each => (each.alive, each.stones, each.wines, each.shields, each.healAmount)));
    }

    [Fact]
    public void A_pause_waits_for_the_intro_stops_time_lets_the_player_peek_and_ends_with_one_press()
    {
        using var game = new QuickFightSetUp().Launch().Press(Key.Escape);
        Assert.False(game.IsShown("PauseMenu"));

        game.WaitForFight().Tap("PauseBtn");
        // Wait goes on while Clock.Time stands still, so comparing with this moment later shows
        // that neither the menu nor the peek let any game time pass.
        var frozenAt = Clock.Time;
        // The first click beside the menu hides it for a look at the fight, and the second brings
        // it back.
        game.Wait(0.3f).Click(new Vector2(30, 30));
        Assert.False(game.IsShown("PauseMenu"));
        game.Click(new Vector2(30, 30));
        Assert.Equal((true, frozenAt), (game.IsShown("PauseMenu"), Clock.Time));

        game.Press(Key.Escape);
        Assert.Equal((false, 1), (game.IsShown("PauseMenu"), Clock.Scale));
        // Start opens the menu with the focus on the resume button, so the next Start could act
        // both as the pause key and on that button. The menu must still end up closed.
        game.Press(PadButton.Start);
        Assert.Equal("PMResumeBtn", game.Focused);
        game.Press(PadButton.Start);
        Assert.False(game.IsShown("PauseMenu"));
    }

    [Fact]
    public void Escape_pressed_twice_straight_after_a_blow_opens_the_pause_menu_and_closes_it_again()
    {
        using var game = new QuickFightSetUp().Launch().WaitForFight();

        // The left key strikes the blow. A scale of 1 at the end shows that neither the blow nor
        // the pause has left time slowed.
        game.Press(Key.Left).Press(Key.Escape);
        Assert.True(game.IsShown("PauseMenu"));
        game.Press(Key.Escape);
        Assert.Equal((false, 1), (game.IsShown("PauseMenu"), Clock.Scale));
    }

    [Fact]
    public void Restarting_from_the_pause_menu_rolls_a_random_fighter_anew_with_time_running()
    {
        using var game = new QuickFightSetUp().Launch().WaitForFight();
        // Set after the launch, so that the restart is what rolls the second fighter. The names
        // are read before it as a copy, while Names looks them up afresh at each call.
        GameMaster.Instance.qfP2Rand = true;
        var before = Names();

        // Escape opens the menu, Down moves the focus to the restart button and Enter presses it.
        // Reaching the fight also shows that time runs again.
        game.Press(Key.Escape, Key.Down, Key.Enter).WaitForFight();

        Assert.Equal(before.P1, Names().P1);
        Assert.NotEqual(before.P2, Names().P2);

        (string P1, string P2) Names() => (game.Battle.cOne.cStats.name, game.Battle.cTwo.cStats.name);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_screen_is_split_only_for_two_humans_at_a_touchscreen(bool touch, bool p2IsHuman, bool isSplit)
    {
        using var game = new QuickFightSetUp { P2IsHuman = p2IsHuman }.Launch(new() { Touch = touch }).WaitForFight();

        Assert.Equal(isSplit, game.IsShown("SplitScreenViews"));
        // The shared camera is off exactly when the two split views are shown.
        Assert.Equal(!isSplit, Scene.Get("Camera").Get<Camera>().Enabled);
    }

    [Fact]
    public void Each_half_of_a_split_screen_follows_its_fighter_and_fits_a_resized_window()
    {
        using var game = TwoHumans.Launch(new() { Touch = true }).WaitForFight();
        var (first, second) = (Scene.Get("P1Camera").Get<Camera>(), Scene.Get("P2Camera").Get<Camera>());

        // One fighter is moved far off and the window is resized in the same test, then two
        // seconds let the cameras settle. The first camera must come to rest 1.4 short of its
        // fighter at 17, while the second stays with its own.
        game.Battle.cOne.Spawn(new(17, 0));
        Screen.Size = new(1280, 720);
        game.Wait(2);

        Assert.Equal(15.6, first.Position.X, tolerance: 0.05);
        Assert.Equal(-1.6, second.Position.X, tolerance: 0.05);
        // Half of the new width of 1280 is 640, at the full height of 720.
        Assert.Equal((640, 720), (second.target!.Width, second.target.Height));
    }

    [Fact]
    public void Two_players_at_opposite_walls_are_both_in_their_shared_view()
    {
        using var game = TwoHumans.Launch().WaitForFight();
        var camera = Scene.Get("Camera").Get<Camera>();

        game.Battle.cOne.Spawn(new(17, 0));
        game.Battle.cTwo.Spawn(new(-17, 0));
        game.Wait(1.5f);

        var screen = new Rect(Vector2.Zero, Screen.Size);
        // What is tested is one point of each fighter, his position, in pixels from the corner of
        // the screen.
        Assert.True(screen.Contains(camera.WorldToScreen(game.Battle.cOne.Position)));
        Assert.True(screen.Contains(camera.WorldToScreen(game.Battle.cTwo.Position)));
    }

    // The left fighter's javelin button stands at the left edge of the picture, beside him as the shared view opens.
    [Theory]
    [MemberData(nameof(ArenaTests.EveryArena), MemberType = typeof(ArenaTests))]
    public void The_javelin_buttons_leave_both_fighters_clear_as_two_players_fight(ArenaId arena)
    {
        const float ButtonRadius = 0.375f, Body = 0.5f, Height = 1.9f;
        using var game = (TwoHumans with { Arena = arena, Javelins = 2 }).Launch().WaitForFight().Wait(0.5f);
        var (world, ui) = (Scene.Get("Camera").Get<Camera>(), Scene.Get("UICamera").Get<Camera>());
        // Turns the radius from the units of the UI camera into pixels: the screen's height covers
        // twice halfHeight. If 1080 pixels covered 10 units, 0.375 would be 40.5 pixels.
        var radius = ButtonRadius * Screen.Size.Y / (2 * ui.halfHeight);

        foreach (var (fighter, button) in (ReadOnlySpan<(CharacterMaster, string)>)[
            (game.Battle.cOne, "P1Btns/ThrowBtn"), (game.Battle.cTwo, "P2Btns/ThrowBtn")])
        {
            var x = fighter.Position.X;
            // The body is taken as a box 1 wide and 1.9 high, standing on the ground at 0, and
            // projected by its two opposite corners.
            var body = Rect.Spanning(world.WorldToScreen(new(x - Body, 0, 0)), world.WorldToScreen(new(x + Body, Height, 0)));
            var face = game.PixelOf(button);
            // The button is tested as the square around its circle, which is a little stricter
            // than the circle itself.
            var round = new Rect(face - new Vector2(radius), new Vector2(2 * radius));
            Assert.False(body.Overlaps(round), $"{button} covers its fighter");
        }
    }

    static double SecondsUntilFight(Driver game)
    {
        // Measured in game time from the moment of the call, so it has to be called straight after
        // the launch or restart.
        var start = Clock.Time;
        game.WaitForFight();
        return Clock.Time - start;
    }
}
