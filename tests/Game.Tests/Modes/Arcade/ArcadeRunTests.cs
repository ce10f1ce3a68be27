/*
 * Plays arcade runs from the menu to the results screen and checks score, record, emperor and
 * verdict on the way. Start opens the battle, ScoreInArcade brings the run to a given score, and
 * LoseArcade with WaitForResults ends it, so the score has to be reached before the loss. The
 * records live in the GameMaster singleton, which the tests read and sometimes set beforehand. The
 * last two tests need no fight: they draw verdicts directly and run the content check on a
 * shortened database.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class ArcadeRunTests
{
    const string HighscoreTitle = "Title/Highscore";
    /// <summary>
    /// These lists are regular expression alternatives, spliced into the group that follows
    /// Arcade/Result. They can be joined with a further bar, as the case for score 9 does.
    /// </summary>
    const string Negative = "Horribly|SadAnd|Miserably|Awfully";
    const string Neutral = "Utterly|Incredibly|Shockingly|Very";
    const string Borderline = "Almost|Nearly|KindOf|Relatively";

    static Driver Start() => Driver.InScene("ArcadeMenus").StartArcade();

    /// <summary>
    /// The scores lie on either side of 20, where the emperor makes his escape.
    /// </summary>
    [Theory]
    [InlineData(19, true, "The Emperor is dead")]
    [InlineData(21, false, "The Emperor lives")]
    public void A_loss_is_the_emperors_death_only_before_his_escape(int score, bool dies, string fate)
    {
        using var game = Start().ScoreInArcade(score).LoseArcade().WaitForResults();

        // The emperor's own object is hidden in both cases; what tells a death from an escape is
        // the ragdoll.
        Assert.Equal((dies, false), (game.IsShown("EmperorRagdoll"), game.Arcade.emperor.Object.Shown));
        Assert.StartsWith(fate, game.TextOf("GODesc0"));
        Assert.Equal(($"{score}", 1), (game.TextOf("Score"), Clock.Scale));
        game.Press(Key.Escape).WaitForScene("ArcadeMenus");
    }

    [Fact]
    public void At_twenty_nothing_harms_or_interrupts_until_the_emperor_has_spoken_and_then_the_fight_goes_on_without_him()
    {
        using var game = Start().ScoreInArcade(20);
        var (player, enemy) = (game.Battle.cOne, game.Battle.cTwo);
        // The battle counts as decided while the scene plays, and the flag has to fall again once
        // the dialogue is over, as checked further down.
        Assert.True(Scene.Get<ConsumableManager>().BattleIsDecided);

        // Escape and three seconds of waiting must change nothing: the popup stays open and the
        // enemy still stands at -18.
        game.WaitFor("DialoguePopup").Press(Key.Escape).Wait(3);
        Assert.Equal((true, -18), (game.IsShown("DialoguePopup"), Maths.Round(enemy.Position.X)));

        // The dialogue takes two confirmations. Holding the key afterwards shows that the player
        // has control again, and the enemy must have left -18 as well.
        game.Tap("OkBtn").Tap("OkBtn").Hold(Key.A).Wait(1);
        Assert.False(game.IsShown("P1Health/Stock/Wines") || Scene.Get<ConsumableManager>().BattleIsDecided);
        Assert.True(player.Position.X < 5 && enemy.Position.X > -17);
        Assert.Equal(10, enemy.battleAI.intelligence);
    }

    [Fact]
    public void The_ninety_ninth_rebel_is_the_last()
    {
        // No LoseArcade here: the 99th point itself must end the run in victory. Scores count from
        // 0, so the last wave fought is the one for score 98.
        using var game = Start().ScoreInArcade(99).WaitFor("Title/Victory").WaitForResults();

        Assert.Equal((true, false), (game.Battle.cOne.IsAlive, game.Battle.cTwo.IsAlive));
        Assert.Equal(99, GameMaster.Instance.aHighscore);
        Assert.DoesNotContain(game.Log, line => line.Text.Contains("missing preset"));
    }

    [Fact]
    public void A_player_who_falls_with_his_enemy_keeps_the_point_and_loses_the_run()
    {
        using var game = Start().ScoreInArcade(1);

        // The player dies after the point has been scored. Escape during the wait for the results
        // must not open the pause menu.
        game.Kill(game.Battle.cOne).Wait(1).Press(Key.Escape);
        Assert.False(game.IsShown("PauseMenu"));

        game.WaitForResults();
        Assert.Equal(("1", true), (game.TextOf("Score"), game.Battle.cTwo.IsAlive));
    }

    [Fact]
    public void A_high_score_survives_a_relaunch_stands_on_the_leaderboard_and_opens_the_palace()
    {
        using var game = Start().SignIn();
        Assert.False(GameMaster.Instance.IsArenaUnlocked(ArenaId.Palace));
        // Passing a record of nothing is not announced during the fight, although the results
        // screen does announce the 10 reached below.
        Assert.False(game.ScoreInArcade(1).Wait(0.2f).IsShown(HighscoreTitle));
        game.ScoreInArcade(10).LoseArcade().WaitForResults();
        Assert.Equal("New high score!", game.TextOf("GOScoreTitle"));

        // The record and the palace it opens must already be stored at this point, because the
        // checks below read them after the relaunch.
        game.Relaunch("ArcadeMenus", killed: true);

        Assert.Equal("10", game.TextOf("SMHighscoreText"));
        Assert.True(GameMaster.Instance.IsArenaUnlocked(ArenaId.Palace));
        game.Tap("SMLeaderboardsBtn").WaitFor("Place5/Player");
        Assert.Equal("10", game.TextOf("Place5/Score"));
    }

    [Fact]
    public void Equalling_the_high_score_is_no_record_and_passing_it_is_announced_once()
    {
        using var game = Start();
        // A record has to exist first, since a first score brings no announcement in the fight.
        // Against 2, a score of 2 stays silent, 3 is announced, and 4 in the same run is silent
        // again.
        GameMaster.Instance.SaveArcadeHighscore(2);
        Assert.False(game.ScoreInArcade(2).Wait(0.2f).IsShown(HighscoreTitle));
        Assert.Equal("Rebels defeated", game.LoseArcade().WaitForResults().TextOf("GOScoreTitle"));

        game.Tap("GORestartBtn").WaitForScene("ArcadeBattle").WaitFor("PauseBtn", seconds: 0.5f);
        Assert.Equal(("0", 500), (game.TextOf("Score"), game.Battle.cOne.GetHealth()));
        Assert.True(game.ScoreInArcade(3).Wait(0.2f).IsShown(HighscoreTitle));
        // The pause lets the title for score 3 disappear; without it the check could find that old
        // title still on show.
        Assert.False(game.Wait(2.5f).ScoreInArcade(4).Wait(0.2f).IsShown(HighscoreTitle));
    }

    [Theory]
    [InlineData(1, Negative, "Pitiful", 20, EmperorMood.Furious)]
    [InlineData(5, Borderline, "Feeble", 24, EmperorMood.Disappointed)]
    [InlineData(9, $"{Neutral}|{Negative}", "Modest", 40, EmperorMood.Unimpressed)]
    [InlineData(10, Borderline, "Decent", 20, EmperorMood.Proud)]
    [InlineData(14, Borderline, "Epic", 24, EmperorMood.Amazed)]
    public void The_verdict_suits_the_score(int score, string adverbs, string oneWord, int variety, EmperorMood mood)
    {
        // The draw is random, so it is repeated until the set of distinct verdicts can be taken as
        // complete. Among 40 equally likely verdicts, the chance that a given one is missed 3000
        // times is (39/40) to the power 3000, which is negligible.
        var verdicts = Enumerable.Range(0, 3000).Select(_ => ArcadeVerdict.Draw(score)).Distinct().ToList();

        // The count covers one mood, while the adverb check below holds for whatever was drawn, so
        // a verdict of another mood must use the same adverbs.
        Assert.Equal(variety, verdicts.Count(verdict => verdict.Mood == mood));
        Assert.All(verdicts, verdict => Assert.Matches($"^Arcade/Result({adverbs})", verdict.ResultKey));
        Assert.Contains(verdicts, verdict => verdict.ResultKey.EndsWith(oneWord, StringComparison.Ordinal));
    }

    [Fact]
    public void The_content_check_names_a_score_that_has_no_wave()
    {
        using var game = Driver.InScene("Empty");
        var real = ItemManager.Instance.database;
        var gapped = new ContentDatabase { races = real.races, arcadePlayers = real.arcadePlayers };
        // The waves are copied into the new database's own list, so dropping the last one leaves
        // the real content whole for other tests. The wave left out belongs to score 98.
        gapped.arcadeWaves.AddRange(real.arcadeWaves.SkipLast(1));

        Assert.Equal(["catalogue: arcadeWaves has no wave for the score 98"], ArcadeCheck.RosterProblems(gapped));
    }
}
