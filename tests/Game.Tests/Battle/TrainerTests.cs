/*
 * Checks when trainers hand out wine, stones and shields, and when they hold back. Start gives
 * side One's trainer two of each and switches off side Two's, so that whatever arrives comes from
 * a single trainer. Tests that need both trainers, or another stock, open a Bout themselves.
 * TrainerOf searches the current scene, so the fight must have begun before it is called.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class TrainerTests
{
    static readonly QuickFightSetUp WithTrainers = new() { Trainers = true, Arena = ArenaId.Ludus };

    /// <summary>
    /// Built from the enum, so an arena added there is tested without a change here.
    /// </summary>
    public static TheoryData<ArenaId> Arenas => [.. Enum.GetValues<ArenaId>().Where(arena => arena != ArenaId.None)];

    static Trainer TrainerOf(Side side) => Scene.FindAll<Trainer>().Single(trainer => trainer.team == side);

    /// <summary>
    /// The caller owns the Bout and must dispose of it. A set-up passed in has to include trainers,
    /// or Single throws in TrainerOf.
    /// </summary>
    static Bout Start(TrainerType type, QuickFightSetUp? setUp = null)
    {
        var bout = new Bout(setUp ?? WithTrainers);
        TrainerOf(Side.One).SetTrainerType(type, stones: 2, wines: 2, shields: 2);
        TrainerOf(Side.Two).ToggleTrainer(false);
        return bout;
    }

    [Fact]
    public void Wine_comes_one_jug_at_a_time_and_only_when_none_would_be_wasted()
    {
        using var bout = Start(TrainerType.WineHealer);
        var trainer = TrainerOf(Side.One);
        // A jug restores 50, as the rise from 199 to 249 shows below. At exactly 50 short none is
        // thrown; one point lower, one is.
        bout.P1.cStats.health = 200;
        bout.Game.Wait(8);
        Assert.Equal(2, trainer.wines);

        bout.P1.cStats.health = 199;
        bout.Game.Wait(15);
        Assert.Equal("1", bout.Game.TextOf("P1Health/Stock/Wines"));

        // The jug lies where it landed until he hops right to fetch it, and the second stays in
        // stock meanwhile.
        bout.Game.Hold(Key.D).WaitUntil(() => bout.P1.GetHealth() > 199, 5);
        Assert.Equal("249 / 250", Scene.Get<BattleHUD>().p1Health.healthText.text);
    }

    [Fact]
    public void A_stone_thrower_waits_for_the_enemy_to_come_onto_his_half_and_stops_when_his_stones_are_gone()
    {
        using var bout = Start(TrainerType.StoneThrower);
        (bout.P1.Position, bout.P2.Position) = (new(-4, 0, 0), new(-0.5f, 0, 0));
        // Side One's half begins at zero, so an enemy at -0.5 draws no stone, while one at 2 does.
        bout.Game.Wait(6);
        Assert.Equal(2, TrainerOf(Side.One).stones);

        bout.P2.Position = new(2, 0, 0);
        bout.Game.Wait(12);

        Assert.Equal("0", bout.Game.TextOf("P1Health/Stock/Stones"));
        // A stone either hits or is blocked, so the two counts together must account for both
        // stones.
        Assert.Equal(2, bout.Game.Battle.p1Stat[BattleStat.Hits] + bout.Game.Battle.p2Stat[BattleStat.Blocks]);

        // A continued run gives him back what he began with, not what is left.
        TrainerOf(Side.One).RestoreStartInventory();
        Assert.Equal((2, 2, 2), (TrainerOf(Side.One).stones, TrainerOf(Side.One).wines, TrainerOf(Side.One).shields));
        Assert.Equal("2", bout.Game.TextOf("P1Health/Stock/Stones"));
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void In_every_arena_both_trainers_gifts_land_where_a_fighter_can_reach_them(ArenaId arena)
    {
        const float Reach = 0.5f;
        using var bout = new Bout(WithTrainers with { Arena = arena });
        foreach (var fighter in new[] { bout.P1, bout.P2 })
        {
            TrainerOf(fighter.Team).SetTrainerType(TrainerType.General, stones: 0, wines: 1, shields: 1);
            // Without a shield and with only 10 health, each fighter has a use for both gifts.
            fighter.EquipShield(null);
            (fighter.cStats.health, fighter.Position) = (10, new(fighter.cMotor.dir, 0, 0));
        }

        bout.Game.Wait(14);

        var gifts = Scene.FindAll<Consumable>().Select(gift => Math.Abs(gift.Position.X)).ToList();
        // Empty stocks prove that the gifts were thrown; the range check alone would also pass on
        // an empty list.
        Assert.All(Scene.FindAll<Trainer>(), trainer => Assert.Equal((0, 0), (trainer.wines, trainer.shields)));
        Assert.All(gifts, x => Assert.InRange(x, 0, GameMaster.Instance.GetArenaXLimits().Right + Reach));
    }

    [Fact]
    public void When_the_fight_is_decided_the_trainers_stop_where_they_stand_and_throw_nothing_more()
    {
        using var bout = new Bout(WithTrainers);
        var holder = TrainerOf(Side.One);
        holder.SetTrainerType(TrainerType.StoneThrower, stones: 3, wines: 0, shields: 0);
        bout.P2.Position = new(1, 0, 0);
        // Waits for the raised arm, so that the death falls in the middle of a throw.
        bout.Game.WaitUntil(() => holder.Child<Animator>("Torso").Playing == "Prep5", 10);

        bout.Game.Kill(bout.P2);
        var held = holder.stones;
        bout.Game.Wait(8);

        Assert.Equal("Prep5", holder.Child<Animator>("Torso").Playing);
        Assert.Equal(held, holder.stones);
    }
}
