/*
 * Drives the widgets of the Cards scene, a turning card and the balance display, and reads the
 * outcome from the scene objects. Each test works on a freshly launched game, which Dispose
 * closes.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class CardTests : IDisposable
{
    readonly Driver game = Driver.InScene("Cards");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_card_turned_again_in_mid_turn_ends_face_up_at_its_full_size()
    {
        var card = Scene.Get<CharacterCard>();
        card.FlipCard();
        game.Step(2);
        // Two steps in, the first turn is still under way, so the second call has to reverse it
        // without leaving the card squeezed.
        card.FlipCard();
        game.Wait(0.2f);

        Assert.False(game.IsShown("Card0/CharCardBack"));
        Assert.Equal(Vector3.One, Scene.Get("Card0/CharCardFront").LocalScale);
    }

    /// <summary>
    /// The offset is four units for each point by which the left share exceeds the right: 45 to 55
    /// gives 40. Other totals are first made into percentages, so 3 to 1 is 75 to 25 and gives
    /// -200. Zero to zero must not divide by zero and stays in the middle.
    /// </summary>
    [Theory]
    [InlineData(50, 50, "even", 0)]
    [InlineData(45, 55, "even", 40)]
    [InlineData(54, 46, "leaning", -32)]
    [InlineData(35, 65, "uneven", 120)]
    [InlineData(3, 1, "lopsided", -200)]
    [InlineData(0, 0, "lopsided", 0)]
    public void The_scales_slide_towards_the_weaker_side_and_tip_by_the_difference(int right, int left, string look, float x)
    {
        var bar = Scene.Get<BalanceOfPowerDisplay>();

        bar.SetBalanceOfPower(right, left);

        Assert.Equal($"menus/balance/{look}", bar.indicatorImg.sprite?.Name);
        Assert.Equal(x, bar.indicatorImg.Object.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_look_drawn_to_another_size_keeps_the_scale_of_the_authored_one()
    {
        var bar = Scene.Get<BalanceOfPowerDisplay>();
        // Taken before the sprite changes, since the ratio of authored size to sprite size is what
        // must survive. An even balance then picks the look in place 0.
        var authored = bar.indicatorImg.Object.Size / bar.indicatorImg.sprite!.Size;
        var narrow = Sprite.Find("menus/balance/end")!;
        bar.indicatorSprites[0] = narrow;

        bar.SetBalanceOfPower(50, 50);

        Assert.Equal(narrow.Size * authored, bar.indicatorImg.Object.Size);
    }
}
