/*
 * Checks how BattleMaster counts blows and ends a battle when a fighter dies. Begin sets the mode
 * and the arena, assigns a gladiator to each side and starts the battle, after which a test deals
 * the blows itself. Listen must be attached before the death, because it records the end events as
 * they are raised, and its one list shows which event came, for which side and how often. Wins are
 * read from the counters on GameMaster. The team battle skips Begin and registers its fighter
 * directly.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class BattleFlowTests
{
    [Fact]
    public void Blows_blocks_and_a_kill_are_counted_once_for_the_right_side_though_a_fighter_is_assigned_twice()
    {
        using var bout = Begin(GameMode.QuickFight);
        var battle = bout.Game.Battle;
        // Begin has already assigned this side. A second assignment that listened to the fighter
        // again would double the counts below.
        battle.AssignTeamTwoGladiator(isPlayer: true, singlePlayer: false);
        bout.Foe.EquipShield(Sparring.Item<ShieldDefinition>("shield.scutum"));

        bout.Strike(AttackType.LowSwing, BodyPart.Shield, damage: 5);
        bout.Foe.ForceGetHit(30, (int)HitSource.Blade, AttackType.LowSwing, HitType.Critical, BodyPart.Head);
        bout.Foe.ForceGetKnockedBack(2);
        bout.Foe.ForceGetHit(968, (int)HitSource.Blade, AttackType.LowSwing, HitType.KilledByCritical, BodyPart.Head);

        // The unblocked blows add up to 30 + 2 + 968 = 1000, the figure in the second row; the 5
        // that struck the shield is not in it.
        Assert.Equal([3, 2, 0, 0, 0], battle.p1Stat.ToArray());
        Assert.Equal([0, 0, 1, 1000, 0], battle.p2Stat.ToArray());
    }

    [Theory]
    [InlineData(GameMode.QuickFight, Side.One, "quick", Side.One, 1, 0)]
    [InlineData(GameMode.Multiplayer, Side.One, "online", Side.One, 0, 1)]
    [InlineData(GameMode.Career, Side.Two, "career", Side.Two, 0, 0)]
    [InlineData(GameMode.Arcade, Side.Two, "arcade", Side.Two, 0, 0)]
    [InlineData(GameMode.Arcade, Side.One, "arcade", Side.None, 0, 0)]
    public void A_death_ends_the_battle_in_the_way_of_its_mode(
        GameMode mode, Side killer, string heardBy, Side winner, int quickWins, int onlineWins)
    {
        // Our fighter takes the killer's side, so killing the foe is always that side's victory.
        // In the arcade a kill by side one still raises the event but leaves winner at None.
        using var bout = Begin(mode, killer);
        var heard = Listen(bout.Game.Battle);

        bout.Game.Kill(bout.Foe);

        Assert.Equal([(heardBy, killer)], heard);
        Assert.Equal(winner, bout.Game.Battle.winner);
        Assert.Equal((quickWins, onlineWins), (GameMaster.Instance.qfP1Wins, GameMaster.Instance.mpP1Wins));
    }

    [Fact]
    public void A_stone_still_in_the_air_cannot_fell_the_winner()
    {
        using var bout = Begin(GameMode.QuickFight);
        var heard = Listen(bout.Game.Battle);
        var items = Scene.Get<ConsumableManager>();
        // With one point of health left, any harm from the stone would kill him. It is thrown from
        // his own head, and the wait below lasts until it is gone, so the checks come after its
        // chance to hit.
        bout.Ours.cStats.health = 1;
        items.ThrowConsumable(items.EquipConsumable(ConsumableType.Stone, Side.One, bout.Ours.GetBodyPartTr(BodyPart.Head)));

        bout.Game.Kill(bout.Foe).WaitUntil(() => !items.ConsumableExists(Side.One, ConsumableType.Stone));

        Assert.True(bout.Ours.IsAlive);
        Assert.Single(heard);
    }

    [Fact]
    public void When_both_fall_the_first_death_decides()
    {
        using var bout = Begin(GameMode.Multiplayer);
        var heard = Listen(bout.Game.Battle);

        // The second death must raise no event and add no win, so the score stays 1 to 0.
        bout.Game.Kill(bout.Foe).Kill(bout.Ours);

        Assert.Equal([("online", Side.One)], heard);
        Assert.Equal((1, 0), (GameMaster.Instance.mpP1Wins, GameMaster.Instance.mpP2Wins));
    }

    [Fact]
    public void A_team_battle_counts_a_death_and_goes_on()
    {
        using var bout = new Sparring(Driver.InScene("Battle"));
        var battle = bout.Game.Battle;
        var fallen = new List<CharacterMaster>();
        battle.teamFighterDied += fallen.Add;
        battle.RegisterTeamFighter(bout.Foe);
        // Registered twice on purpose: the death must still be announced once and counted as one
        // hit.
        battle.RegisterTeamFighter(bout.Foe);

        bout.Game.Kill(bout.Foe);

        Assert.Equal([bout.Foe], fallen);
        Assert.Equal((1, false), (battle.p1Stat[BattleStat.Hits], battle.BattleHasEnded));
    }

    // Two humans who touch nothing, so that only the test deals blows.
    static Sparring Begin(GameMode mode, Side ours = Side.One)
    {
        var game = Driver.InScene("Battle");
        GameMaster.Instance.gameMode = mode;
        ArenaMaster.Instance.SetArena(ArenaId.Ludus, crowdLevel: 0, cleanBlood: true);
        var bout = new Sparring(game, ours);
        game.Battle.AssignTeamOneGladiator(isPlayer: true, singlePlayer: false);
        game.Battle.AssignTeamTwoGladiator(isPlayer: true, singlePlayer: false);
        game.Battle.StartBattle();
        return bout;
    }

    static List<(string, Side)> Listen(BattleMaster battle)
    {
        // All four events go into one list, so an event from the wrong mode fails a test just as a
        // repeated one does.
        var heard = new List<(string, Side)>();
        battle.quickBattleEnd += side => heard.Add(("quick", side));
        battle.mpBattleEnd += side => heard.Add(("online", side));
        battle.careerBattleEnd += side => heard.Add(("career", side));
        battle.arcadeBattleEnd += side => heard.Add(("arcade", side));
        return heard;
    }
}
