/*
 * Plays career fights from the hub to their results and on to the two endings of a career,
 * checking what is paid, what is saved and what the result screen shows. A typical test sets up
 * the career, fights, leaves or kills the game, and then reads both the screen and
 * GameMaster.Instance. The tests of the ending share MeetTheEmperor, which wins the fight that
 * leads to the CareerEnding scene, and TapOkUntil, which then clicks through the speeches until
 * the scene has changed.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class CareerFightTests : IDisposable
{
    const string Hub = "CareerMenus";
    const int HeightOfFame = 15000;

    readonly Driver game = Driver.InScene("Empty");

    static GameMaster Career => GameMaster.Instance;

    /// <summary>
    /// The line breaks are taken out because the dialogue box may wrap the text, and the expected
    /// lines have none.
    /// </summary>
    string Speech => game.TextOf("DialogueBox/Text").Replace("\n", "");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fight_left_before_its_end_ends_the_career_and_the_wine_stays_paid_for(bool killed)
    {
        // The first jug costs 25, so 75 of the 100 gold must remain whether the fight is left
        // through a kill or through the pause menu.
        game.OpenCareer(CareerStage.NextFight, career => (career.gold, career.cStaff[CareerStaff.Trainer]) = (100, 2))
            .Tap("NFWinesBtn").Tap("NextFight/Select").WaitForFight();
        if (killed)
            game.Relaunch(Hub, killed: true);
        else
            game.Press(Key.Escape).Tap("PMBackBtn").WaitForScene(Hub);

        Assert.Equal((CareerStage.Death, 75), (game.CareerPage, Career.gold));
        // Leaving the death page clears the gladiator's name but keeps the gold, and the kill
        // proves that both were saved.
        game.Tap("Death/Select").HearOut().Relaunch(Hub, killed: true);
        Assert.Equal((CareerStage.Start, "", 75), (game.CareerPage, Career.cPlayerStats.name, Career.gold));
    }

    [Fact]
    public void A_win_is_paid_once_however_the_game_is_closed_on_its_results()
    {
        // The 10 gold from the setup and the 30 promised make 40. The same totals must come back
        // after the kill and after one more launch, so reopening the hub may not book the win
        // again.
        game.StartCareerFight(career => career.gold = 10, fame: 40, gold: 30).WinFight();
        Assert.Equal((40, 40, 1), (Career.gold, Career.cCurFame, Career.cCurWins));

        game.TurnTo(ResultsPage.Gold).Relaunch(Hub, killed: true);
        Assert.Equal((CareerStage.UpgradeSelection, 40, 40), (game.CareerPage, Career.gold, Career.cCurFame));

        game.Relaunch(Hub);
        Assert.Equal((CareerStage.UpgradeSelection, 40, 40, 1), (game.CareerPage, Career.gold, Career.cCurFame, Career.cCurWins));
    }

    [Fact]
    public void A_lost_fight_still_names_its_one_page_among_the_others()
    {
        game.StartCareerFight().LoseFight();

        Assert.True(game.IsShown("Categories/Cat0"));
        Assert.False(game.IsShown("GOBackBtn"));
    }

    [Fact]
    public void The_results_count_below_the_winners_feet_and_the_rest_is_noted_on_one_line()
    {
        game.StartCareerFight().WinFight();
        var camera = Scene.Get("Camera").Get<Camera>();
        // Height zero at the winner's position is the floor he stands on. Screen heights grow
        // upwards here, so a count lies below his feet when its upper edge, Y plus Height, is not
        // above this value.
        var feet = camera.WorldToScreen(game.Battle.cOne.Position with { Y = 0 }).Y;

        foreach (var page in (ResultsPage[])[ResultsPage.Fame, ResultsPage.Gold, ResultsPage.Health])
        {
            game.TurnTo(page);
            var count = UIHits.ScreenBox(Scene.Get(page == ResultsPage.Gold ? "GoldPage/Purse" : $"{page}Page/Bar"));
            Assert.True(count.Y + count.Height <= feet, $"the {page} count covers the winner's legs");
            // The bonus button is compared only where the scene has one.
            if (Scene.Find("GOBonusBtn") is { } bonus)
                Assert.False(count.Overlaps(UIHits.ScreenBox(bonus)), $"the {page} count covers the bonus");
        }

        // The loop ended on the Health page, so its ledger is the one laid out now.
        var rest = Scene.Get("HealthPage/Ledger/Base/Text").Get<Label>();
        Assert.Equal(("Rest (5 a level)", 1), (rest.text, rest.Layout.Lines.Length));
    }

    [Theory]
    [InlineData(true, 2.4f)]
    [InlineData(true, 3.2f)]
    [InlineData(false, 2.4f)]
    public void What_the_loser_leaves_on_the_floor_lies_behind_a_banner_or_deep_in_its_shadow(bool won, float apart)
    {
        // Of the banner's box, in its art: the cloth's half width, and the fringe's lowest reach at its point and sides.
        const float ClothHalfWidth = 236f / 607, FringeAtPoint = 4f / 963, FringeAtSides = 86f / 963, ShadowCore = 0.6f;
        game.StartCareerFight();
        var (loser, winner) = won ? (game.Battle.cTwo, game.Battle.cOne) : (game.Battle.cOne, game.Battle.cTwo);
        // Where beaten fighters fall: some steps from the winner, under a banner in the winner's shot.
        loser.Position = winner.Position + new Vector3(won ? apart : -apart, 0, 0);
        (won ? game.WinFight() : game.LoseFight()).Wait(2);

        var camera = Scene.Get("Camera").Get<Camera>();
        // The order of the two lists matters: Zip below pairs P2Banner with FloorShadow0 and
        // P1Banner with FloorShadow1.
        var cloths = ((string[])["P2Banner/Cloth", "P1Banner/Cloth"]).Select(path => UIHits.ScreenBox(Scene.Get(path))).ToList();
        var shadows = ((string[])["FloorShadow0", "FloorShadow1"]).Select(path => UIHits.ScreenBox(Scene.Get(path))).ToList();
        var remains = loser.Object.FindAll<SpriteView>().Select(sprite => sprite.Object)
            .Concat(Scene.FindAll<Droppable>().Select(item => item.Object)).ToList();
        // At least one part must be on the screen, or the loop below could skip everything and
        // pass without having checked anything.
        Assert.Contains(remains, part => camera.WorldToScreen(part.Position).Y is var y && y > 0 && y < Screen.Size.Y);
        foreach (var part in remains)
        {
            var point = camera.WorldToScreen(part.Position);
            foreach (var (cloth, shadow) in cloths.Zip(shadows))
            {
                // Zero at the cloth's middle and 1 at its side edge. Halfway, at 0.5, the fringe
                // is taken to reach down to 45/963 of the box's height, midway between 4 and 86.
                var across = Math.Abs(point.X - cloth.Centre.X) / (cloth.Width * ClothHalfWidth);
                if (across > 1 || point.Y < 0 || point.Y > Screen.Size.Y)
                    continue;
                var underCloth = point.Y > cloth.Y + cloth.Height * float.Lerp(FringeAtPoint, FringeAtSides, across);
                // Measured in half sizes of the shadow's box, so a length of 1 is the rim of the
                // ellipse and up to 0.6 counts as deep shadow.
                var fromShadow = (point - shadow.Centre) / (shadow.Size / 2);
                Assert.True(underCloth || fromShadow.Length() <= ShadowCore, $"{part.Path} pokes out under a banner at {point}");
            }
        }
    }

    [Fact]
    public void A_gladiator_at_the_height_of_his_fame_may_take_his_freedom_and_is_honoured()
    {
        MeetTheEmperor(gold: 10).HearTheEmperor().Tap("ResponseYes");
        TapOkUntil(() => Scene.Name == Hub);
        game.WaitForScene(Hub);
        Assert.Equal(Loc.Dialogue("Career/StoryFreed1"), Speech);

        game.HearOut();
        // The 10 gold he started with, the 30 of the last prize and the gift of 1000 for his
        // freedom.
        Assert.Equal((CareerStage.Death, 10 + 30 + 1000), (game.CareerPage, Career.gold));
        Assert.StartsWith("In honour of Verus.", game.TextOf("GOText"));
    }

    /// <summary>
    /// Winning the final battle doubles the fame from 15000 to 30000 and adds 250 gold. Losing it
    /// leaves the fame as it was and adds nothing to the 40 gold already held.
    /// </summary>
    [Theory]
    [InlineData(true, 2 * HeightOfFame, "Career/StorySurvived1", 250, "In honour of Verus.")]
    [InlineData(false, HeightOfFame, "Career/StoryDied1", 0, "Here lies Verus.")]
    public void The_final_battle_ends_the_career_won_or_lost(bool won, int fame, string story, int gift, string epitaph)
    {
        MeetTheEmperor(gold: 10).HearTheEmperor().Tap("ResponseNo");
        TapOkUntil(() => Scene.Name != "CareerEnding");
        var champion = game.WaitForFight().Battle.cTwo.cStats;
        var trainerIsShown = Scene.Get<CareerGameMode>().enemyTrainer.Object.IsShownInScene;
        Assert.Equal((1500, 1500, false), (champion.health, champion.maxHealth, trainerIsShown));

        (won ? game.WinFight() : game.LoseFight()).LeaveResults().WaitForScene(Hub);
        Assert.Equal((Loc.Dialogue(story), fame), (Speech, Career.cCurFame));

        game.HearOut();
        Assert.Equal((CareerStage.Death, 10 + 30 + gift), (game.CareerPage, Career.gold));
        Assert.StartsWith(epitaph, game.TextOf("GOText"));
    }

    // A bar stretched over a parent narrower than its margins is drawn in its sprite's shape; one with a width is left alone.
    [Theory]
    [InlineData(10, 40, true)]
    [InlineData(60, 40, false)]
    public void A_result_bar_without_width_takes_its_sprite_shape_and_starts_empty(
        float parentWidth, float margins, bool restored)
    {
        var parent = new SceneObject("Bar") { Size = new Vector2(parentWidth, 48) };
        // The fill is as wide as its parent less the margins: 10 - 40 gives -30, which has to be
        // restored, while 60 - 40 gives a usable 20. Its height is 48 - 20 = 28 in both cases, and
        // the restored width is the sprite's proportion times that 28.
        var bar = new SceneObject("Fill", parent) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new(-margins, -20) }
            .Add(new Image { sprite = Sprite.Find("ui/kit/fill-gold") });
        var shape = bar.sprite!.Size;

        RewardPage.RestoreBarWidth(bar);

        Assert.Equal(restored ? shape.X / shape.Y * 28 : parentWidth - margins, bar.Object.Box.Width, precision: 3);
        Assert.Equal((28f, restored ? 0 : 1), (bar.Object.Box.Height, bar.fill));
    }

    /// <summary>Taps OK whenever it is shown, as someone impatient would.</summary>
    void TapOkUntil(Func<bool> done) => game.WaitUntil(() =>
    {
        // The goal is tested before the tap, so that no OK is pressed once the awaited scene is
        // there, and again afterwards because the tap itself may have reached it.
        if (!done() && game.IsShown("OkBtn"))
            game.Tap("OkBtn");
        return done();
    }, seconds: 40);

    Driver MeetTheEmperor(int gold)
    {
        // Starting 10 short with 40 to win would make 15030. The check below expects exactly
        // 15000, so fame stops at this height until the final battle.
        game.StartCareerFight(career => (career.gold, career.cCurFame) = (gold, HeightOfFame - 10), fame: 40, gold: 30)
            .WinFight().LeaveResults();
        Assert.Equal(("CareerEnding", HeightOfFame), (Scene.Name, Career.cCurFame));
        return game;
    }
}
