/*
 * Calls the battle HUD directly, or kills a fighter, and reads back the texts, scales, sprites and
 * colours that result. xUnit builds a new instance for each test, so the bout field gives every
 * test a fresh fight, which Dispose ends. The static helpers search the current scene at each call
 * and so need that fight to be running.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class HudTests : IDisposable
{
    readonly Bout bout = new(Bout.OneHuman);

    static BattleHUD Hud => Scene.Get<BattleHUD>();

    static string[] Texts => [.. Scene.FindAll<ActionText>().Select(text => text.letters.text)];

    Driver Game => bout.Game;

    [Fact]
    public void A_wound_shortens_the_bar_and_leaves_a_trail_and_a_number_that_fade()
    {
        var bar = Hud.p2Health;

        // With 200 of 250 left the bar scales to 0.8, and the 50 just lost make a trail of 0.2.
        Hud.SetP2Health(200, HitType.Hit, 50);

        Assert.Equal("200 / 250", bar.healthText.text);
        Assert.Equal((0.8f, 0.2f), (bar.healthBar.LocalScale.X, bar.healthDamage.LocalScale.X));
        Assert.Equal(["-50"], Texts);
        Game.Wait(0.6f);
        Assert.Equal(0, bar.healthDamage.LocalScale.X);
        Assert.Empty(Texts);
    }

    [Fact]
    public void A_seventh_text_takes_the_place_of_the_one_nearest_its_end()
    {
        // The fourth text is a LightHit among Heals and is the nearest to its end, so -7 must
        // appear in its place, between +3 and +5.
        for (var value = 1; value <= 6; value++)
            Hud.SpawnActionText(value == 4 ? ActionTextType.LightHit : ActionTextType.Heal, value, Vector2.Zero);
        Game.Step();

        Hud.SpawnActionText(ActionTextType.Hit, 7, Vector2.Zero);

        Assert.Equal(["+1", "+2", "+3", "-7", "+5", "+6"], Texts);
    }

    [Fact]
    public void The_shield_cracks_by_quarters_and_is_gone_when_it_breaks()
    {
        var bar = Hud.p1Health;
        Hud.SetP1StartHealth(250, 250, 100);

        // The look changes on reaching a quarter, not after it: 76 is whole, 75 cracked. At 0
        // IndexOf gives -1, because the sprite shown is none of the shield's.
        foreach (var (health, look) in new[] { (76, 0), (75, 1), (50, 2), (25, 3), (0, -1) })
        {
            Hud.SetShieldHealth(Side.One, health, firstTime: false);
            Assert.Equal(look, Array.IndexOf(bar.shieldHealthSprite, bar.shieldHealthSr.sprite));
        }

        Hud.SetP1StartHealth(250, 250, BattleHUD.NoShield);
        Assert.Null(bar.shieldHealthSr.sprite);
    }

    [Theory]
    [InlineData(GoreLevel.Blood, false)]
    [InlineData(GoreLevel.Wounds, true)]
    public void A_death_empties_the_bar_and_flashes_red_and_only_full_gore_reaches_the_lens(GoreLevel gore, bool isSplattered)
    {
        GameMaster.Instance.option[OptionSlot.Gore] = (int)gore;
        var vignette = Scene.Get("Camera").Get<Camera>().vignette!;

        // After 0.18 seconds the flash is still on, so its strength can be measured before it
        // fades.
        Game.Kill(bout.P2).Wait(0.18f);

        Assert.Equal("0 / 250", Hud.p2Health.healthText.text);
        Assert.Equal(isSplattered, Game.IsShown("BloodSplatterCam"));
        Assert.Equal(0.3f, Hud.redScreen.colour.A, 0.01f);
        Assert.Equal(0.44f, vignette.smoothness, 0.01f);
        Game.WaitUntil(() => !Game.IsShown("RedScreen"), 4);
        Assert.Equal(0.055f, vignette.smoothness);
    }

    public void Dispose() => bout.Dispose();
}
