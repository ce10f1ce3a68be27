/*
 * Handles the end of each fight and brings on the next rebel. OnArcadeBattleEnd starts WinFight or
 * LoseFight in the one slot fightEnding, so a later result replaces an ending still under way.
 * WinFight counts the point first, and the new score then decides between the next rebel, the
 * escape at EscapeScore and the end of the run at FinalScore.
 */
namespace Tarnwickfolk.Game;

public sealed partial class ArcadeGameMode
{
    const float WaveSlowScale = 0.3f, WaveSlowSeconds = 0.1f;
    const float DeathSlowScale = 0.1f, DeathSlowSeconds = 0.3f;

    Sequence? fightEnding;

    /// <returns>None while the first rebel's wits still serve.</returns>
    static int? IntelligenceAt(int score) => score switch
    {
        < 3 => null,
        < 6 => 5,
        < 10 => 6,
        < 13 => 7,
        < 16 => 8,
        < 18 => 9,
        _ => 10,
    };

    // A stone or a javelin can still fell the player just after a win; his loss then takes over.
    void OnArcadeBattleEnd(Side winner) => Restart(ref fightEnding, OnArcadeBatttleEndEnum(winner));

    IEnumerator<Wait> OnArcadeBatttleEndEnum(Side winner)
    {
        // This method only returns an iterator and is not one itself, so pausing stops at once.
        // After an ordinary win WinFight allows it again.
        pausable = false;
        return winner == Side.One ? WinFight() : LoseFight();
    }

    IEnumerator<Wait> WinFight()
    {
        IncreaseScore();
        if (score is EscapeScore or FinalScore)
            battleMaster.SetTruce(true);
        yield return Wait.For(LetBodyFly());
        if (score >= FinalScore)
        {
            yield return Wait.For(WinRun());
            yield break;
        }

        SendNextEnemy();
        if (score == EscapeScore)
        {
            // The rebel brought on at the escape score waits frozen through the dialogue, until
            // FightOn releases him.
            cTwo.Freeze(true);
            Celebrate();
        }

        yield return Wait.For(SlowMotion(WaveSlowScale, WaveSlowSeconds));
        battleMaster.UpdatePlayerHUD(Side.Two);
        if (score != EscapeScore)
        {
            pausable = true;
            yield break;
        }

        yield return Wait.For(AnnounceVictory());
        EmperorEscape();
    }

    void IncreaseScore()
    {
        // Tested before the point is added: with a record of 7, the eighth win announces it. A
        // record of 0 is left out, so a first run announces nothing. The hub's record is saved
        // only with the results, so this happens once in a run.
        if (score > 0 && score == Hub.aHighscore)
            title.PlayTitleAnim(Title.Highscore);
        scoreText.Pop(++score);
    }

    void SendNextEnemy()
    {
        cTwo.ArcadeEnemyRespawn(score);
        // Null leaves the wits as they are, so scores 0 to 2 keep the 4 given in SetUp. At 3 they
        // rise to 5, and from 18 they stay at 10.
        if (IntelligenceAt(score) is { } intelligence)
            cTwo.SetAIBehaviour(intelligence, Aggressiveness);
    }

    void Celebrate()
    {
        cOne.Freeze(true);
        cOne.StopXMotion();
        cOne.WonBattle();
        ToggleTrainers(false);
    }

    IEnumerator<Wait> AnnounceVictory()
    {
        title.PlayTitleAnim(Title.Victory);
        yield return Wait.Seconds(BattleTitle.LongSeconds);
    }
}
