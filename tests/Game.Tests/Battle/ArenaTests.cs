/*
 * Puts each arena into an otherwise empty scene and checks what SetArena leaves there: scenery,
 * floor, walls, crowd, rain and blood stains. xUnit builds a new instance for each case, so each
 * has its own Driver, which Dispose ends. Every test calls Show, which sets the mode and gore
 * level on GameMaster before SetArena runs; the test then reads objects by their path or probes
 * the colliders with Touches. Paths are built from the names of ArenaId, so renaming a value or
 * its object breaks them.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class ArenaTests : IDisposable
{
    readonly Driver game = Driver.InScene("Empty");

    static ArenaMaster Arenas => ArenaMaster.Instance;

    /// <summary>
    /// This layer and Barrier are read from the Ludus but used to probe every arena, so all arenas
    /// must share them.
    /// </summary>
    static Layer Scenery => Arenas.Object.Child("ArenaLudus/Ground").Layer;

    static Layer Barrier => Arenas.Object.Child("ArenaLudus/Colliders/Left/Barrier").Layer;

    static SpriteView[] Stains =>
        [.. Arenas.Object.Child("BloodStains").FindAll<SpriteView>().Where(stain => stain.Object.Shown)];

    public static TheoryData<ArenaId> EveryArena => [.. Enum.GetValues<ArenaId>().Except([ArenaId.None])];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, "ArenaGallia Rain")]
    [InlineData(5, "ArenaColosseum")]
    [InlineData(40, "ArenaPalace")]
    [InlineData(-7, "")]
    public void One_arena_is_shown_at_a_time_and_it_rains_only_in_Gallia(int number, string expected)
    {
        // Gallia comes first so that its scenery and rain would be caught if the next call left
        // them shown. The number -7 matches no arena, and nothing may remain.
        Show(ArenaId.Gallia);

        Show((ArenaId)number);

        var shown = Arenas.Object.Children.Where(child => child.Shown).Select(child => child.Name).Except(["BloodStains"]);
        Assert.Equal(expected, string.Join(' ', shown));
    }

    // The bottom edge of the picture meets the ground along a line across the arena; the floor must reach nearer than
    // that line from the sky shot that opens a new arena and from the follow at its farthest, or the backdrop shows.
    [Theory]
    [MemberData(nameof(EveryArena))]
    public void The_floor_reaches_below_the_picture_from_the_widest_shots(ArenaId arena)
    {
        Show(arena);
        var limits = CameraLimits.Of(arena);
        var floor = Arenas.Object.Child($"Arena{arena}/Decs/Floor").FindAll<SpriteView>().First();
        var bounds = floor.sprite!.Bounds;
        // Which local edge is the nearer depends on how the floor is turned, so the smaller world
        // z of the two is taken; the camera stands at negative z and looks towards positive.
        var nearEdge = Math.Min(
            floor.Object.ToWorld(new(0, bounds.Min.Y, 0)).Z, floor.Object.ToWorld(new(0, bounds.Max.Y, 0)).Z);

        foreach (var (name, shot) in (ReadOnlySpan<(string, CameraPose)>)[
            ("sky", new(BattleCamera.skyPos, BattleCamera.LevelPitch, limits.IntroFov(newArena: true))),
            ("farthest follow", new(limits.Min with { Y = limits.Max.Y }, limits.MaxRot, limits.MaxFov))])
        {
            // The picture's bottom edge points down by the pitch plus half the view. A camera 1.8
            // high at z -7, with pitch 5 and view 30, looks down 20° there and meets the ground
            // 1.8 / tan 20° ≈ 4.95 ahead, at z ≈ -2.05.
            var below = (shot.Pitch + shot.Fov / 2) * MathF.PI / 180;
            var seen = shot.Position.Z + shot.Position.Y / MathF.Tan(below);
            Assert.True(
                seen > nearEdge, $"the {name} shot sees the ground at z {seen}, nearer than the floor's edge at {nearEdge}");
        }
    }

    [Theory]
    [MemberData(nameof(EveryArena))]
    public void Walls_stand_just_beyond_the_limits_and_trainers_throw_over_them(ArenaId arena)
    {
        // GetArenaXLimits is given no arena and Show sets only the mode, so the arena must be put
        // into qfArena before the limits are read.
        GameMaster.Instance.qfArena = arena;
        Show(arena);
        var (left, right) = GameMaster.Instance.GetArenaXLimits();

        foreach (var (team, limit) in new[] { (1, right), (2, left) })
        {
            var hand = GameMaster.GetTrainerPosition(team, arena).Y + 1.5f;
            // CopySign moves the probe outwards on both sides: a limit of 9 gives 9.4, and -9
            // gives -9.4.
            var wall = limit + MathF.CopySign(0.4f, limit);
            Assert.True(Touches(limit, -0.1f, Scenery));
            Assert.False(Touches(limit, 0.3f, Scenery) || Touches(limit, 0.3f, Barrier));
            Assert.True(Touches(wall, 0.3f, Scenery));
            // At the trainer's hand only the barrier may be met. Scenery that high would stand in
            // the way of his throw.
            Assert.True(Touches(wall, hand, Barrier));
            Assert.False(Touches(wall, hand, Scenery));
        }
    }

    [Theory]
    [InlineData(GameMode.Arcade, false)]
    [InlineData(GameMode.QuickFight, true)]
    public void The_palace_lets_enemies_in_from_the_left_only_in_the_arcade(GameMode mode, bool closed)
    {
        // The arcade opens the left side first, so the quick fight case also proves that a later
        // call closes it again.
        Show(ArenaId.Palace, GameMode.Arcade);
        Show(ArenaId.Palace, mode);

        Assert.Equal(closed, Touches(-7.5f, 0.3f, Barrier));
        Assert.True(Touches(7.5f, 0.3f, Barrier));
        Assert.True(Touches(-18, -0.1f, Scenery));
    }

    [Theory]
    [InlineData(GameMode.Tutorial, false)]
    [InlineData(GameMode.Career, true)]
    public void The_yard_puts_its_dummies_away_for_the_tutorial(GameMode mode, bool shown)
    {
        Show(ArenaId.Ludus, mode);

        Assert.Equal(shown, game.IsShown("ArenaLudus/Decs/Dummies"));
    }

    [Theory]
    [MemberData(nameof(EveryArena))]
    public void The_crowd_greets_the_fighters_settles_and_rises_again(ArenaId arena)
    {
        Show(arena);
        Assert.False(game.IsShown($"Arena{arena}/Crowd"));

        // Show passes a crowd level of 0, which hides the crowd, so the arena is set again with 1.
        // The waits below add up: the crowd must be idle 2.6 seconds after this call.
        Arenas.SetArena(arena, crowdLevel: 1, cleanBlood: true);
        var crowd = Scene.Get($"Arena{arena}/Crowd").FindAll<Animator>().ToList();
        // Assert.All passes on an empty list, so without this line a missing crowd would go
        // unnoticed.
        Assert.NotEmpty(crowd);
        AssertAllPlay("r", after: 0.1f);
        AssertAllPlay("idle", after: 2.5f);
        Arenas.CrowdReact();
        AssertAllPlay("r", after: 0.1f);

        void AssertAllPlay(string clip, float after)
        {
            game.Wait(after);
            Assert.All(crowd, group => Assert.Equal(clip, group.Playing));
        }
    }

    [Theory]
    [InlineData(GoreLevel.Blood, 0)]
    [InlineData(GoreLevel.Wounds, 1)]
    public void Stains_need_the_highest_gore_and_stay_until_cleaned(GoreLevel gore, int stains)
    {
        Show(ArenaId.Ludus, gore: gore);

        Arenas.SpawnBlood(0, dir: 1);
        Arenas.SetArena(ArenaId.Ludus, crowdLevel: 0, cleanBlood: false);
        Assert.Equal(stains, Stains.Length);

        Arenas.HideArenas();
        Assert.Empty(Stains);
    }

    [Fact]
    public void Blood_falling_in_one_place_spreads_a_stain_twice_and_then_darkens_it()
    {
        Show(ArenaId.Ludus);
        (int Sprite, float Opacity)[] looks = [(0, 0.7f), (1, 0.7f), (2, 0.7f), (2, 0.8f), (2, 0.9f), (2, 1), (2, 1)];

        foreach (var (hit, look) in looks.Index())
        {
            // With dir 1 the first stain lies 0.3 short of the blow, at 1.7. The last blow, at
            // 2.42, would fall at 2.12 and must still join that stain: three sprites at 0.7, then
            // 0.1 darker each time, up to 1.
            Arenas.SpawnBlood(2 + 0.07f * hit, dir: 1);

            var stain = Assert.Single(Stains);
            Assert.Equal(1.7f, stain.Position.X, 0.001f);
            Assert.Same(Arenas.bloodStainSprite[look.Sprite], stain.sprite);
            Assert.Equal(look.Opacity, stain.colour.A, 0.001f);
        }
    }

    [Fact]
    public void A_nineteenth_stain_moves_the_oldest_which_stays_as_dark_as_it_was()
    {
        Show(ArenaId.Colosseum);
        for (var hit = 0; hit < 5; hit++)
            Arenas.SpawnBlood(-9, dir: 0);

        // These are 18 more places, 19 with the one at -9. The last, x = 9, reuses the oldest
        // stain, which starts again from the first sprite but keeps the 0.9 that its five blows
        // gave it.
        for (var x = -8; x <= 9; x++)
            Arenas.SpawnBlood(x, dir: 0);

        Assert.Equal(18, Stains.Length);
        Assert.Equal(9, Stains[0].Position.X);
        Assert.Same(Arenas.bloodStainSprite[0], Stains[0].sprite);
        Assert.Equal(0.9f, Stains[0].colour.A, 0.001f);
    }

    static bool Touches(float x, float y, Layer layer) => Physics.Overlaps(new Vector2(x, y), 0.05f, layer);

    void Show(ArenaId arena, GameMode mode = GameMode.QuickFight, GoreLevel gore = GoreLevel.Wounds)
    {
        GameMaster.Instance.gameMode = mode;
        GameMaster.Instance.option[OptionSlot.Gore] = (int)gore;
        Arenas.SetArena(arena, crowdLevel: 0, cleanBlood: true);
        game.Step(2);
    }
}
