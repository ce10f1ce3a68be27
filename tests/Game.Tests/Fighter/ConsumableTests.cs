/*
 * Throws stones, wine and shields to fighters and checks who is hurt, who gains and when. Each
 * test throws through Toss, lets the game run and then reads health, shields and the manager's
 * record of what lies on the ground. Positions are multiplied by the fighter's dir, so the same
 * numbers serve both sides.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class ConsumableTests
{
    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void A_stone_hurts_the_fighter_it_is_aimed_at(Side side)
    {
        using var bout = Sparring.Start(side);

        var items = Toss(bout.Foe, ConsumableType.Stone, from: 7);
        bout.Game.Wait(1);

        Assert.True(bout.Foe.GetHealth() < 1000);
        Assert.False(items.ConsumableExists(bout.Foe.Team, ConsumableType.Stone));
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void Wine_and_a_shield_lie_where_they_land_until_their_own_fighter_comes(Side side)
    {
        using var bout = Sparring.Start(side, apart: 2);
        var (ours, foe) = (bout.Ours, bout.Foe);
        ours.cStats.health = foe.cStats.health = 500;
        var items = Toss(ours, ConsumableType.Wine, from: 8);
        Toss(ours, ConsumableType.Shield, from: 8);
        bout.Game.Wait(4);
        var (wine, shield) = (Spot(ConsumableType.Wine), Spot(ConsumableType.Shield));
        // For a fighter whose dir is -1, a spot at -5 counts as 5.
        Assert.InRange(wine.X * ours.cMotor.dir, 3, 7);

        // The foe stands on the wine first and must leave it there; his health is still 500 at the
        // end.
        foe.Position = wine;
        bout.Game.Wait(0.5f);
        // Lining up takes the foe off the wine before our fighter steps onto it and gains 20.
        bout.Line(2).Ours.Position = wine;
        bout.Game.Wait(0.3f);
        ours.Position = shield;
        bout.Game.Wait(0.3f);

        Assert.Equal((520, true, 500, false), (ours.GetHealth(), ours.GetHasShield(), foe.GetHealth(), foe.GetHasShield()));

        Vector3 Spot(ConsumableType type) => new(items.GetTeamConsumableXPosition(side, type), 0, 0);
    }

    [Fact]
    public void A_fighter_who_dies_as_he_catches_wine_stays_dead()
    {
        using var bout = Sparring.Start();
        Toss(bout.Foe, ConsumableType.Wine, from: 4);
        // He has to die between the catch and its effect, for only then could the wine raise his
        // health from zero.
        bout.Game.WaitUntil(() => Scene.Find<Consumable>()?.state == ConsumableState.BeingTaken);

        bout.Foe.cStats.health = 1;
        bout.Foe.GetKnockedBack(0, 0);
        bout.Game.Wait(1);

        Assert.Equal(0, bout.Foe.GetHealth());
    }

    static ConsumableManager Toss(CharacterMaster target, ConsumableType type, float from)
    {
        var items = Scene.Get<ConsumableManager>();
        var hand = new SceneObject("Hand") { Position = new(from * target.cMotor.dir, 2, 0) };
        items.ThrowConsumable(items.EquipConsumable(type, target.Team, hand));
        return items;
    }
}
