namespace Tarnwickfolk.Game.Tests;

public sealed class BattleCameraTests
{
    const float Tolerance = 0.02f;

    // In the Colosseum. Both followed, 20 apart: x at their middle, z −8 − 0.1 × 20, the pitch held at 10, the view
    // 30 − 1 + 20 wide. One followed, 5 from his foe (half the farthest): a unit off him, z and view halfway from the
    // close pose to the far one (−9 to −12, 30° to 61°). A war battle, in Aegyptus, foe 19 away: x at its widened
    // limit 11.5 + 2.75, the far pose.
    [Theory]
    [InlineData(GameMode.QuickFight, false, false, 12, -8, 2, -10, 10, 49)]
    [InlineData(GameMode.QuickFight, true, false, 4, -1, 3, -10.5, 10, 45.5)]
    [InlineData(GameMode.QuickFight, false, true, 4, -1, 0, -10.5, 10, 45.5)]
    [InlineData(GameMode.War, true, false, 19, 0, 14.25, -12, 10, 61)]
    public void It_follows_the_one_human_or_both_fighters_within_the_arenas_limits(
        GameMode mode, bool p1IsHuman, bool p2IsHuman, float p1X, float p2X, float x, float z, float pitch, float fov)
    {
        using var game = Driver.InScene("Empty");
        var hub = GameMaster.Instance;
        (hub.gameMode, hub.qfArena) = (mode, ArenaId.Colosseum);
        hub.p1Controller = p1IsHuman ? ControllerCode.FirstPad : ControllerCode.Computer;
        hub.p2Controller = p2IsHuman ? ControllerCode.FirstPad : ControllerCode.Computer;
        Scene.Load("Battle");
        game.WaitForScene("Battle");
        var camera = Scene.Get<BattleCamera>();
        game.Battle.cOne.Spawn(new(p1X, 0));
        game.Battle.cTwo.Spawn(new(p2X, 0));

        camera.SetBattleCamFollow(true);
        game.Wait(2);

        Assert.Equal(x, camera.Position.X, Tolerance);
        Assert.Equal(z, camera.Position.Z, Tolerance);
        Assert.Equal(pitch, camera.Pose.Pitch, Tolerance);
        Assert.Equal(fov, camera.Pose.Fov, Tolerance);
    }

    [Fact]
    public void The_death_shot_keeps_its_pace_in_slow_motion_and_the_winner_shot_ends_exactly()
    {
        using var game = Driver.InScene("Battle");
        var camera = Scene.Get<BattleCamera>();

        Clock.Scale = 0.2f;
        camera.SetDeathCamera(game.Battle.cOne.Object);
        game.Wait(3);
        Assert.Equal(3, camera.Position.X, Tolerance);

        Clock.Scale = 1;
        game.Battle.cTwo.Spawn(new(-9, 0));
        camera.SetWinnerCam(game.Battle.cTwo.Object);
        game.Wait(1);
        Assert.Equal(-3, camera.Position.X, tolerance: 0.1);
        game.Wait(1.1f);
        Assert.Equal(new CameraPose(new(-9, 1.8f, -7), 5, 30), camera.Pose);
    }

    // The follow keeps the one human a unit off centre and widens until his foe is ten units away, on either side of
    // him, in the middle of the arena or against either wall.
    [Theory]
    [MemberData(nameof(ArenaTests.EveryArena), MemberType = typeof(ArenaTests))]
    public void A_foe_within_ten_units_of_the_one_human_stays_in_view(ArenaId arena)
    {
        const float Body = 0.5f, Height = 1.9f;
        using var game = new QuickFightSetUp { Arena = arena }.Launch().WaitForFight();
        var camera = Scene.Get("Camera").Get<Camera>();
        var (ours, foe) = (game.Battle.cOne, game.Battle.cTwo);
        ours.SetDummy();
        foe.SetDummy();
        var (left, right) = GameMaster.Instance.GetArenaXLimits();
        (float Ours, float Foe)[] places =
        [
            (5, -5), (-5, 5), (2, -2), (-1, 3), (0, 0.8f),
            (left + Body, left + Body + 10), (right - Body, right - Body - 10),
            (left + Body, left + Body + 6), (right - Body, right - Body - 6),
        ];
        var screen = new Rect(Vector2.Zero, Screen.Size);

        foreach (var (oursX, foeX) in places)
        {
            ours.Position = new(oursX, 0, 0);
            foe.Position = new(foeX, 0, 0);
            game.Wait(3);
            foreach (var x in (float[])[oursX, foeX])
            {
                Vector3[] outline = [new(x - Body, 0, 0), new(x + Body, 0, 0), new(x, Height, 0)];
                foreach (var point in outline)
                    Assert.True(screen.Contains(camera.WorldToScreen(point)), $"{point} is off screen, with us at {oursX}");
            }
        }
    }
}
