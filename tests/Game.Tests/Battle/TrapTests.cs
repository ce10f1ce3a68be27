/*
 * Follows a trap through its phases, checks where traps are laid, and throws a javelin at the
 * dummy. The trap tests drive the scene's TrapManager inside a Bout, while the javelin test uses a
 * Sparring fight instead.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class TrapTests
{
    [Fact]
    public void A_trap_warns_without_harm_wounds_once_a_strike_and_rests_when_the_fight_is_over()
    {
        using var bout = new Bout(Bout.OneHuman);
        var (game, trap) = (bout.Game, Scene.Get<TrapManager>().trap[0]);
        var blows = 0;
        bout.P1.getHitEvent += () => blows++;
        trap.Spawn(bout.P1.Position);

        // A full second into the warning no blow may have landed; by the time the trap recharges
        // there must be exactly one.
        game.WaitUntil(() => trap.Phase == TrapPhase.Preparing).Wait(1);
        Assert.Equal(0, blows);
        game.WaitUntil(() => trap.Phase == TrapPhase.Recharging);
        Assert.Equal(1, blows);
        Assert.True(bout.P1.GetHealth() < 250);

        game.Kill(bout.P2);
        Assert.Equal(TrapPhase.Off, trap.Phase);
    }

    [Fact]
    public void One_two_or_three_traps_are_laid_each_in_its_own_stretch_of_the_floor()
    {
        using var bout = new Bout(Bout.OneHuman with { Arena = ArenaId.Gallia });
        var manager = Scene.Get<TrapManager>();
        (float From, float To)[] stretches = [(-2, 2), (-7.5f, -4), (4, 7.5f)];
        // The number laid varies from round to round, so thirty rounds give one, two and three
        // each a chance to turn up.
        HashSet<int> counts = [];

        for (var battle = 0; battle < 30; battle++)
        {
            manager.DeactivateAllTraps();
            manager.SpawnTraps();
            // Zip ties each trap to its stretch by index: the first in the middle, the second on
            // the left, the third on the right.
            var laid = manager.trap.Zip(stretches).Where(pair => pair.First.Phase != TrapPhase.Off).ToList();
            Assert.All(laid, pair => Assert.InRange(pair.First.Position.X, pair.Second.From, pair.Second.To));
            counts.Add(laid.Count);
        }

        Assert.Equal([1, 2, 3], counts.Order());
    }

    [Fact]
    public void A_javelin_sticks_in_the_dummy()
    {
        using var sparring = Sparring.Start(apart: 8);
        var dummy = Content.Load<Prefab>("battle/dummy").Create();

        var javelin = sparring.Throw();
        sparring.Game.Wait(1);

        // Stuck alone does not say in what, so the javelin's parent is compared with the dummy
        // too.
        Assert.Equal((JavelinState.Stuck, dummy), (javelin.State, javelin.Object.Parent));
    }
}
