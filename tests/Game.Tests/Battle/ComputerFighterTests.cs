namespace Tarnwickfolk.Game.Tests;

public sealed class ComputerFighterTests
{
    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void He_closes_in_and_wounds_a_foe_but_not_while_frozen(Side side)
    {
        using var bout = Unleash(side, apart: 10);
        bout.Ours.Freeze(true);
        bout.Game.Wait(2);
        Assert.Equal(5, Math.Abs(bout.Ours.Position.X), tolerance: 0.05);

        bout.Ours.Freeze(false);

        bout.Game.WaitUntil(() => bout.Foe.GetHealth() < 950, seconds: 40);
    }

    [Fact]
    public void He_leaves_the_fight_to_fetch_his_wine()
    {
        using var bout = Unleash(Side.One, apart: 3);
        var items = Scene.Get<ConsumableManager>();
        var hand = Scene.Get("Paving");
        hand.Position = new Vector3(8, 2, 0);
        bout.Ours.cStats.health = 990;

        items.ThrowConsumable(items.EquipConsumable(ConsumableType.Wine, Side.One, hand));

        bout.Game.WaitUntil(() => bout.Ours.GetHealth() == 1000, seconds: 6);
    }

    [Fact]
    public void On_hold_he_keeps_his_place_and_throws_only_at_a_foe_within_ten()
    {
        using var bout = Unleash(Side.One, apart: 14);
        bout.Javelins.RespawnThrowables(bout.Ours, 3);

        bout.Ours.battleAI.SetSquadOrder(engaged: false, placeX: 7);
        bout.Game.Wait(2);
        bout.Javelins.RespawnThrowables(bout.Ours, 3);
        bout.Game.Wait(5);
        Assert.Equal(3, bout.Ours.javs);
        Assert.InRange(bout.Ours.Position.X, 5, 8.5f);

        bout.Ours.battleAI.SetSquadOrder(engaged: false, placeX: 0);
        bout.Game.WaitUntil(() => bout.Ours.javs < 3);
    }

    [Theory]
    [InlineData(70, 200, 8, 1, 3)]
    [InlineData(70, 200, 0, 7, 10)]
    [InlineData(200, 40, 3, 6, 9)]
    [InlineData(200, 40, 15, 10, 10)]
    public void A_second_wind_changes_his_temper_once(int health, int foeHealth, int temper, int least, int most)
    {
        using var bout = Unleash(Side.One, apart: 14);
        var mind = bout.Ours.battleAI;
        bout.Ours.SetAIBehaviour(intelligence: 2, temper);
        (bout.Ours.cStats.health, bout.Foe.cStats.health) = (health, foeHealth);

        bout.Game.Wait(0.4f);
        var changed = mind.aggressiveness;
        bout.Game.Wait(0.3f);

        Assert.InRange(changed, least, most);
        Assert.InRange(mind.intelligence, 7, 9);
        Assert.Equal(changed, mind.aggressiveness);
    }

    [Fact]
    public void A_bold_fighter_far_behind_loses_heart_even_when_his_foe_already_has()
    {
        using var bout = Unleash(Side.One, apart: 14);
        bout.Foe.SetPlayer(isPlayer: false, singlePlayer: true);
        bout.Foe.Freeze(false);
        bout.Ours.SetAIBehaviour(10, 10);
        (bout.Ours.cStats.health, bout.Foe.cStats.health) = (70, 130);
        bout.Game.Wait(0.4f);

        bout.Foe.SetAIBehaviour(10, 10);
        bout.Foe.cStats.health = 10;
        bout.Game.Wait(0.4f);

        Assert.InRange(bout.Ours.battleAI.aggressiveness, 1, 3);
        Assert.InRange(bout.Foe.battleAI.aggressiveness, 1, 3);
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void He_takes_the_guard_of_a_foe_who_strikes_at_him_and_swings_back_only_from_it(Side side)
    {
        const float Seconds = 150;
        using var bout = Unleash(side, apart: 3);
        bout.Ours.SetAIBehaviour(intelligence: 10, aggressiveness: 5);
        var lots = new Random(side == Side.One ? 1 : 2);
        var (striking, matched, swings, swingsInHisGuard) = (0, 0, 0, 0);
        bout.Ours.cMotor.actionTriggered += action =>
        {
            if (action != ActionCode.PrepareSwing || !(bout.Foe.IsAttacking || bout.Foe.IsPrepping))
                return;
            swings++;
            swingsInHisGuard += bout.Ours.HighStance == bout.Foe.HighStance ? 1 : 0;
        };

        // The foe strikes again and again, from a guard that he changes at random between his blows.
        var start = Clock.Time;
        while (Clock.Time - start < Seconds)
        {
            bout.Foe.Heal(bout.Foe.cStats.maxHealth);
            bout.Game.WaitUntil(() => bout.Foe.IsBlocking);
            if (lots.Next(2) == 0)
                bout.Foe.PrepareAction(Vector2.Zero);
            bout.Game.WaitUntil(() => bout.Foe.IsBlocking);
            bout.Foe.PrepareAction(-Vector2.UnitX);
            do
            {
                bout.Game.Step();
                if (!bout.Foe.IsAttacking)
                    continue;
                striking++;
                matched += bout.Ours.HighStance == bout.Foe.HighStance ? 1 : 0;
            }
            while (bout.Foe.IsAttacking || bout.Foe.IsPrepping);
        }

        // While the blow is on its way he stands in its guard about eight times in ten; at random it would be half.
        Assert.InRange(matched / (double)striking, 0.55, 1);
        // He answers a blow with a swing of his own only from the foe's guard; from the other he takes that guard first.
        // His close-quarters mix may also swing from either guard while a blow is on its way, so some three in four of
        // these swings come from the foe's guard; an answer the wrong way round leaves a third or fewer.
        Assert.InRange(swingsInHisGuard / (double)swings, 0.4, 1);
    }

    [Fact]
    public void At_close_quarters_he_swings_thrusts_up_and_down_and_changes_guard_two_two_two_to_one()
    {
        const float Seconds = 120;
        using var bout = Unleash(Side.One, apart: 3);
        var actions = Enum.GetValues<ActionCode>().ToDictionary(code => code, _ => 0);
        bout.Ours.cMotor.actionTriggered += action => actions[action]++;

        // The foe stands idle and is put back within reach whenever he has been driven off.
        var start = Clock.Time;
        while (Clock.Time - start < Seconds)
        {
            bout.Foe.Heal(bout.Foe.cStats.maxHealth);
            if (bout.Ours.GapTo(bout.Foe) > 3)
                bout.Foe.Respawn(new(bout.Ours.Position.X + 2.5f * bout.Foe.cMotor.dir, 0));
            bout.Game.Wait(0.1f);
        }

        var chosen = new[] { ActionCode.PrepareSwing, ActionCode.PrepareUp, ActionCode.PrepareDown, ActionCode.SwitchStance };
        var total = chosen.Sum(code => actions[code]);
        Assert.InRange(total, 80, 200);
        Assert.Equal(0, actions[ActionCode.Push]);
        Assert.All(chosen, code =>
            Assert.Equal(code == ActionCode.SwitchStance ? 1 / 7.0 : 2 / 7.0, actions[code] / (double)total, tolerance: 0.07));
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void With_the_wall_at_his_back_he_steps_away_from_it_however_timid(Side side)
    {
        const float Wall = 9;
        using var bout = Sparring.Start(side, apart: 6);
        var back = bout.Ours.cMotor.dir;
        bout.Ours.Respawn(new(back * (Wall - 0.5f), 0));
        bout.Foe.Respawn(new(back * (Wall - 6), 0));
        bout.Game.Wait(0.2f);
        bout.Ours.SetPlayer(isPlayer: false, singlePlayer: true);
        bout.Ours.battleAI.SetXLimits(-Wall, Wall);

        // Timid and dull, he would mostly stand, or back away from a foe who is out of reach.
        bout.Ours.SetAIBehaviour(intelligence: 1, aggressiveness: 1);
        bout.Ours.Freeze(false);

        bout.Game.WaitUntil(() => back * bout.Ours.Position.X < Wall - 1.5f, seconds: 4);
    }

    static Sparring Unleash(Side side, float apart)
    {
        var bout = Sparring.Start(side, apart);
        bout.Ours.SetPlayer(isPlayer: false, singlePlayer: true);
        bout.Ours.battleAI.SetXLimits(-9, 9);
        bout.Ours.Freeze(false);
        return bout;
    }
}
