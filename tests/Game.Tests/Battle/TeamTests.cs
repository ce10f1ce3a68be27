namespace Tarnwickfolk.Game.Tests;

/// <summary>The roster and its squads, with everyone held still where the test has put him.</summary>
public sealed class TeamTests : IDisposable
{
    Driver game = null!;

    IReadOnlyList<CharacterMaster> Ours => game.Roster.Fighters(Side.One);

    IReadOnlyList<CharacterMaster> Theirs => game.Roster.Fighters(Side.Two);

    public void Dispose() => game.Dispose();

    [Fact]
    public void When_the_player_falls_the_keys_bar_and_marker_pass_to_the_ally_nearest_his_corpse()
    {
        Stage(ours: [10, 2, 12], theirs: [-10, -11, -12]);
        var (heir, marker) = (Ours[2], Scene.Get<PlayerMarker>());
        List<CharacterMaster> changes = [];
        game.Roster.playerChanged += changes.Add;

        game.Kill(Ours[0]).WaitUntil(() => Clock.Scale == 1).Wait(0.6f);
        Assert.Empty(changes);
        Assert.False(marker.chevron.Object.Shown);

        game.Wait(0.2f);
        Assert.Equal([heir], changes);
        Assert.Equal(heir.cStats.name, game.TextOf(Scene.Get<BattleHUD>().p1Health.fighterName.Object.Path));
        Assert.Equal(12, marker.Position.X, tolerance: 0.3);

        game.Hold(Key.A).Wait(1);
        Assert.InRange(heir.Position.X, 6, 10.5);
        Assert.True(Ours[0] is { IsAlive: true, Position.X: < 18.5f }, "his old fighter is back, and marches for the computer");
    }

    [Fact]
    public void Alone_on_his_side_the_player_is_given_each_reinforcement()
    {
        Stage(ours: [4], theirs: [-4]);
        Assert.Null(Scene.Find<PlayerMarker>());

        game.Kill(Ours[0]).Wait(1.5f);
        Assert.Equal(19, Ours[0].Position.X, tolerance: 1);

        game.Hold(Key.A).Wait(1.5f);
        Assert.True(Ours[0].player);
        Assert.InRange(Ours[0].Position.X, 10, 16);
        Assert.Equal(Ours[0].Position.X, Scene.Get<BattleCamera>().Position.X, tolerance: 2.5);
    }

    [Fact]
    public void The_player_cannot_get_behind_the_enemys_reinforcements()
    {
        Stage(ours: [-15], theirs: [-17]);

        game.Kill(Theirs[0]).Hold(Key.A).Wait(3);

        Assert.True(Theirs[0].IsAlive && Theirs[0].Position.X < Ours[0].Position.X);
    }

    [Theory]
    [InlineData(-4.6f, 0)]
    [InlineData(-4.4f, 1)]
    public void The_target_changes_only_for_an_enemy_one_and_a_half_nearer(float newcomerX, int target)
    {
        Stage(ours: [0, 8, 9], theirs: [-6, -9, -12]);

        Theirs[1].Position = new(newcomerX, 0, 0);
        game.Wait(0.3f);

        Assert.Equal(Theirs[target], Ours[0].enemy);
        game.Kill(Theirs[target]);
        Assert.Equal(Theirs[1 - target], Ours[0].enemy);
    }

    [Theory]
    [InlineData(35, 61, true)]
    [InlineData(36, 100, false)]
    [InlineData(35, 59, false)]
    public void An_exhausted_fighter_is_relieved_by_a_much_fresher_one(int health, int comradeHealth, bool isRelieved)
    {
        Stage(ours: [8, 9, 10], theirs: [-4, -5, -6]);
        Assert.Equal([true, true, false], Theirs.Select(fighter => fighter.battleAI.IsEngaged));

        (Theirs[0].cStats.maxHealth, Theirs[0].cStats.health) = (100, health);
        (Theirs[2].cStats.maxHealth, Theirs[2].cStats.health) = (100, comradeHealth);
        game.Wait(0.4f);

        Assert.Equal([!isRelieved, true, isRelieved], Theirs.Select(fighter => fighter.battleAI.IsEngaged));
    }

    [Fact]
    public void The_player_takes_a_place_in_the_front_and_whoever_he_displaces_waits_behind_it()
    {
        Stage(ours: [6, 5, 4], theirs: [-4, -5, -6]);
        Assert.True(Ours[2].battleAI.IsEngaged);

        Ours[0].Position = new(0.5f, 0, 0);
        Ours[2].Position = new(10, 0, 0);
        game.Wait(0.4f);
        Assert.Equal((true, false), (Ours[1].battleAI.IsEngaged, Ours[2].battleAI.IsEngaged));

        // He waits a rank behind the front, which stands at the mean of the two in it, on his own side of it. Once there he
        // stands still, which he does only within 0.7 of his place: a last hop may carry him past it, but not to rest there.
        const float Slack = 0.7f;
        var place = (0.5f + 5) / 2 + 1.8f;
        Ours[2].Freeze(false);
        game.Wait(6);
        var stops = new List<float>();
        for (var check = 0; check < 10; check++)
            stops.Add(game.Wait(0.3f).Roster.Fighters(Side.One)[2].Position.X);
        Assert.All(stops, x => Assert.InRange(x, place - Slack, place + Slack));
    }

    [Theory]
    [InlineData(5.7f, 1)]
    [InlineData(5.8f, 0)]
    public void A_second_attacker_moves_on_to_a_free_enemy_who_is_not_much_farther(float freeEnemyX, int target)
    {
        Stage(ours: [4, 12, 13], theirs: [-4, -5, -9]);

        Ours[1].Position = new(freeEnemyX, 0, 0);
        Theirs[0].enemy = Theirs[1].enemy = Ours[0];
        game.Wait(0.4f);

        Assert.Equal((Ours[0], Ours[target]), (Theirs[0].enemy, Theirs[1].enemy));
    }

    [Fact]
    public void A_javelin_passes_a_fighter_who_has_fallen_and_strikes_the_one_behind_him()
    {
        // So close behind him that a single step of the javelin's flight reaches them both: one that stopped at the first
        // shape in its path would strike no one.
        Stage(ours: [4, 14, 15], theirs: [-1.4f, -1.5f, -15]);
        var (javelins, fallen, behind) = (Scene.Get<ThrowableManager>(), Theirs[0], Theirs[1]);

        // Dealt his death, he still stands in the javelin's way for as long as his fall takes.
        fallen.cStats.health = 0;

        javelins.RespawnThrowables(Ours[0], 1);
        var javelin = javelins.Javelins.Single(candidate => candidate.owner == Ours[0]);
        Ours[0].PrepareThrow(autoThrow: true);
        game.WaitUntil(() => javelin.State is JavelinState.Stuck or JavelinState.Loose, 4);

        Assert.Same(behind, javelin.stuckIn);
    }

    [Fact]
    public void Every_copy_of_a_lead_answers_to_its_sides_on_screen_controls()
    {
        Stage(ours: [10, 11, 12], theirs: [-10, -11, -12]);

        Assert.Equal(["P1", "P1 (2)", "P1 (3)"], Ours.Select(fighter => fighter.Object.Name));
        Assert.All(Ours, fighter => Assert.Equal(Side.One, fighter.battleInput.Controls.side));
        Assert.All(Theirs, fighter => Assert.Equal(Side.Two, fighter.battleInput.Controls.side));
    }

    void Stage(float[] ours, float[] theirs)
    {
        game = new WarBattleSetUp { TeamSize = ours.Length }.Launch().WaitForFight();

        // A team size that the war does not offer becomes one that it does, whose extra fighters would fight on unheld.
        Assert.Equal((ours.Length, theirs.Length), (Ours.Count, Theirs.Count));
        foreach (var (fighter, x) in Ours.Zip(ours).Concat(Theirs.Zip(theirs)))
        {
            fighter.Freeze(!fighter.player);
            fighter.Spawn(new(x, 0));
        }

        game.Wait(0.4f);
    }
}
