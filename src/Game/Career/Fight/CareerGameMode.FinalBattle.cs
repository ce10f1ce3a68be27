namespace Tarnwickfolk.Game;

// The final battle pays no rewards: every wound of the champion's is fame.
public sealed partial class CareerGameMode
{
    /// <summary>What the end of the final battle added to the score.</summary>
    int lastBlowFame;

    void MeetTheChampion()
    {
        cTwo.cStats.CareerEndEnemy();
        cTwo.getHitEvent += OnEndEnemyHit;
        score.text = Loc.Number(GameMaster.GetCareerMaxFame());
        score.Object.Parent!.Shown = true;
    }

    // A javelin still in the air when the fight ends must not change the score that was saved.
    void OnEndEnemyHit()
    {
        if (!battleMaster.BattleHasEnded)
            UpdateScore();
    }

    void UpdateScore()
    {
        Hub.cCurFame = BoutRules.FinalScore(cTwo.cStats);
        score.text = Loc.Number(Hub.cCurFame);
    }

    // A loser's health is saved with it, or closing the game on the results would have him remembered as a free man.
    void SaveFinalScore()
    {
        int fame = Hub.cCurFame;
        UpdateScore();
        lastBlowFame = Hub.cCurFame - fame;
        Hub.SaveCurrentCareer();
    }
}
