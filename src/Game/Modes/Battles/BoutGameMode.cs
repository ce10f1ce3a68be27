namespace Tarnwickfolk.Game;

/// <summary>The controller of a battle that is fought once, to a winner: slow motion, a title, then the results.</summary>
public abstract class BoutGameMode : BattleGameMode
{
    const float SlowScale = 0.2f, SlowSeconds = 0.3f;

    protected Side winner { get; private set; }

    /// <summary>Whom the camera moves in on behind the results.</summary>
    protected virtual CharacterMaster Victor => battleMaster.FighterOf(winner);

    /// <summary>Whose corpse the camera follows in the slow motion.</summary>
    protected virtual CharacterMaster? Vanquished => battleMaster.FighterOf(BattleTeams.Other(winner));

    /// <summary>It is a defeat only when the computer, or a player elsewhere, has beaten a human here.</summary>
    protected virtual bool IsDefeat => !Victor.player && Vanquished is { player: true };

    /// <summary>Plays the end sequence from a mode's end event; <see cref="BoutEnded"/> plays it inside a mode's own.</summary>
    protected void EndBout(Side winningSide) => Run(BoutEnded(winningSide));

    /// <summary>The end sequence, for a mode that plays it as the last part of its own.</summary>
    protected IEnumerator<Wait> BoutEnded(Side winningSide)
    {
        winner = winningSide;
        return EndSequence();
    }

    /// <summary>As the slow motion begins.</summary>
    protected virtual void Celebrate() => Victor.WonBattle();

    /// <summary>As the slow motion ends.</summary>
    protected virtual void AnnounceWinner() => title.PlayTitleAnim(IsDefeat ? Title.Defeat : Title.Victory);

    /// <summary>Fills the result screen and calls <see cref="BattleGameMode.OpenResults"/>.</summary>
    protected abstract void ShowResults();

    /// <summary>Names the winner and fills both banners of the prefab battle/results.</summary>
    protected void FillResults(int p1Wins, int p2Wins)
    {
        var results = ui.Child("GameOverMenu");
        results.Child("Winner/WinnerText").Get<Label>().text = Loc.Get("Common/PlayerWins", Victor.cStats.name);
        results.Child("StatsBox").Get<StatsBox>().Fill(battleMaster, p1Wins, p2Wins);
    }

    /// <summary>From the killing blow to the results: the slow motion, the title and the jingle.</summary>
    IEnumerator<Wait> EndSequence()
    {
        HaltFight();
        yield return Wait.For(LetBodyFly());
        Celebrate();
        battleCam.SetDeathCamera(Vanquished?.GetDeathFollowTr());
        yield return Wait.For(SlowMotion(SlowScale, SlowSeconds));
        AnnounceWinner();
        yield return Wait.Seconds(BattleTitle.LongSeconds);
        Sound.TitleSound(Jingle.Boom);
        battleCam.SetWinnerCam(Victor.Object);
        ShowResults();
    }
}
