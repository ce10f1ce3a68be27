/*
 * Brings a run to its end and opens the results. WinRun follows the final win and LoseFight
 * follows the player's fall; both halt the fight, play it out in slow motion and refill the
 * player's stored health. They meet in ArcadeBattleEndedMenu, unless LoseFight sees the player
 * accept the offer to continue. WireResults must have run before that, since it sets the restart
 * button that the results open on.
 */
namespace Tarnwickfolk.Game;

public sealed partial class ArcadeGameMode
{
    public required ArcadeResults results;

    Button restartBtn = null!;

    /// <summary>
    /// Refills the stored stats and not the fighter in the hall, so that whatever next dresses him
    /// from them starts with full health.
    /// </summary>
    static void HealRecord() => Hub.aPlayerStats.health = Hub.aPlayerStats.maxHealth;

    void WireResults()
    {
        restartBtn = WireResultButtons(RestartBattle, BackFromResults);
        var leaderboard = Wire(ui, "GameOverMenu/GOLeaderboardsBtn", () =>
        {
            Play(UiSound.Click);
            SocialService.ShowLeaderboard(SocialStat.ArcadeHighscore);
        });
        SetNavigation(restartBtn, null, null, left: ui.Child("GameOverMenu/GOBackBtn").Get<Button>(), right: leaderboard);
        SetNavigation(leaderboard, null, null, left: restartBtn, null);
    }

    IEnumerator<Wait> WinRun()
    {
        HaltFight();
        Celebrate();
        battleCam.SetDeathCamera(cTwo.GetDeathFollowTr());
        yield return Wait.For(SlowMotion(DeathSlowScale, DeathSlowSeconds));
        HealRecord();
        yield return Wait.For(AnnounceVictory());
        ArcadeBattleEndedMenu(cOne);
    }

    IEnumerator<Wait> LoseFight()
    {
        HaltFight();
        if (IsEmperorInDanger)
            emperor.Animate("Cower");
        battleCam.SetDeathCamera(cOne.GetDeathFollowTr());
        yield return Wait.For(LetBodyFly());

        // Both have fallen, and what follows needs a rebel on his feet.
        if (!cTwo.IsAlive)
        {
            // The rebel's fall may already have been counted by the win that this loss cut short,
            // so his successor is chosen by the present score. He is held frozen until a continued
            // run releases him.
            SendNextEnemy();
            cTwo.Freeze(true);
        }

        yield return Wait.For(SlowMotion(DeathSlowScale, DeathSlowSeconds));
        title.PlayTitleAnim(Title.Defeat);
        HealRecord();
        yield return Wait.Seconds(3 * Beat);
        // Leaving the sequence after a continue skips the murder and the results. A refusal, or no
        // offer at all, falls through to them.
        if (CanOfferContinue)
        {
            yield return Wait.For(OfferContinue());
            if (continuePrompt.continueAnswer == ContinueAnswer.Continue)
            {
                ContinueRun();
                yield return Wait.For(ContinueFightEnum());
                yield break;
            }
        }

        // While the score is below the escape score the emperor is still there to be killed. After
        // that the rebel only celebrates.
        if (IsEmperorInDanger)
            yield return Wait.For(KillEmperor());
        else
            cTwo.WonBattle();
        ArcadeBattleEndedMenu(cTwo);
    }

    void ArcadeBattleEndedMenu(CharacterMaster victor)
    {
        // Sent before the record is saved below, so the report carries the old highscore beside
        // the new score.
        AnalyticsEvents.ArcadeRun(score, continuesUsed, Hub.aHighscore);
        title.Hide();
        battleCam.RestCamera();
        battleCam.MakeRoomBeside(victor.Object);
        OpenResults(restartBtn);
        scoreText.ShowAsResult();
        results.SetReactionTexts(score);

        // Decided before saving, and only a higher score counts: with a record of 12, a run of 12
        // shows 12 as the standing record and saves nothing.
        var isHighscore = score > Hub.aHighscore;
        results.SetHighscore(Math.Max(score, Hub.aHighscore), isHighscore);
        Sound.TitleSound(isHighscore ? Jingle.Highscore : Jingle.Boom);
        if (!isHighscore)
            return;

        Hub.SaveArcadeHighscore(score);
        ReviewPrompt.ArcadeHighscore(score);
        ReviewPrompt.RequestIfDue(this);
    }
}
