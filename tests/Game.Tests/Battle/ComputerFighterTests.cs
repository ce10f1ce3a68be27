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

    static Sparring Unleash(Side side, float apart)
    {
        var bout = Sparring.Start(side, apart);
        bout.Ours.SetPlayer(isPlayer: false, singlePlayer: true);
        bout.Ours.battleAI.SetXLimits(-9, 9);
        bout.Ours.Freeze(false);
        return bout;
    }
}
