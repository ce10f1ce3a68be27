/*
 * Asks the fallen player whether he will watch an advertisement to fight on. ContinuePromptEnum
 * shows the prompt and loops until continueAnswer is settled by the countdown, the no button or
 * the end of the advertisement. The caller waits for that loop and then reads the answer. While
 * the advertisement runs, watchingContinueAd stops the countdown and turns away further answers.
 */
namespace Tarnwickfolk.Game;

/// <summary>Offers a fallen player, for a few seconds, to fight on in return for watching an advertisement.</summary>
public sealed class ContinuePrompt : MenuBase
{
    const float ContinueSeconds = 5;
    const string Placement = "arcadeContinue", Reward = "continue";

    public required Button yesBtn, noBtn;
    public required Label countdown;

    /// <summary>Empties as the time runs out.</summary>
    public required Image timeLeft;

    /// <summary>
    /// The first is set from the click on yes until the advertisement closes. The second is set
    /// only by the reward callback, and decides the answer at closing.
    /// </summary>
    bool watchingContinueAd, continueEarned;
    int secondsShown;

    public ContinueAnswer continueAnswer { get; private set; }

    bool IsOpenToAnswer => continueAnswer == ContinueAnswer.None && !watchingContinueAd;

    static SoundManager Sound => SoundManager.Instance;

    /// <summary>Shows the prompt until it has an answer. Its owner runs this, since the prompt hides itself.</summary>
    public IEnumerator<Wait> ContinuePromptEnum()
    {
        // Cleared at each showing, or the answer to an earlier offer would end the loop before its
        // first frame.
        continueAnswer = ContinueAnswer.None;
        Object.Shown = true;
        Select(yesBtn);
        AnalyticsEvents.RewardedOffered(Placement, Reward);
        // Counts in real time, so a changed clock scale does not stretch the five seconds. While
        // the advertisement plays nothing is taken off, and the time left stays where it was.
        for (var left = ContinueSeconds; continueAnswer == ContinueAnswer.None; left -= watchingContinueAd ? 0 : Clock.RealDelta)
        {
            // Running out of time counts as a refusal. The loop still waits one frame before its
            // condition sees the answer and ends it.
            if (left <= 0 && !watchingContinueAd)
                continueAnswer = ContinueAnswer.No;
            else
                ShowTime(left);
            yield return Wait.Frame;
        }

        Object.Shown = false;
        ClearSelection();
    }

    /// <summary>
    /// Going back is the same as refusing, and is likewise ignored once an answer is given or the
    /// advertisement is running.
    /// </summary>
    public override void OnBack() => OnContinueNo();

    protected override void OnCreate() => CreateContinuePrompt();

    /// <summary>Gives the prompt's answers their work; its looks are the scene's.</summary>
    void CreateContinuePrompt()
    {
        yesBtn.Clicked += OnContinueAd;
        noBtn.Clicked += OnContinueNo;
        SetNavigation(yesBtn, null, null, left: noBtn, null);
        SetNavigation(noBtn, null, null, null, right: yesBtn);
    }

    void ShowTime(float left)
    {
        timeLeft.fill = left / ContinueSeconds;
        // Rounded up, so the figure reaches 0 only when the time is gone: 4.2 seconds left show as
        // 5, with the image 0.84 full. The label is rewritten only when the whole second changes.
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != secondsShown)
            (secondsShown, countdown.text) = (seconds, Loc.Figure(seconds));
    }

    void OnContinueAd()
    {
        // Guards against a second click, which could otherwise start another advertisement or
        // overturn a settled answer.
        if (!IsOpenToAnswer)
            return;

        Play(UiSound.Click);
        (continueEarned, watchingContinueAd, Clock.Scale) = (false, true, 0);
        Sound.MuteSounds(true);
        // The flags, the clock and the sound are set before this call, so the callbacks find them
        // ready. If no advertisement can be shown, the closing step runs directly, undoes the halt
        // and settles on No.
        if (!AdManager.Instance.ShowRewardedAd(Placement, Reward, rewarded: () => continueEarned = true, OnContinueAdClosed))
            OnContinueAdClosed();
    }

    /// <summary>
    /// Restores the clock and the sound whatever the outcome. The reward must have been reported by
    /// now, because closing without it counts as No.
    /// </summary>
    void OnContinueAdClosed()
    {
        (watchingContinueAd, Clock.Scale) = (false, 1);
        Sound.MuteSounds(false);
        if (!continueEarned)
            Sound.FadeOutMusic();
        continueAnswer = continueEarned ? ContinueAnswer.Continue : ContinueAnswer.No;
    }

    void OnContinueNo()
    {
        // Keeps a late refusal from replacing an answer already given or one still hanging on the
        // advertisement.
        if (!IsOpenToAnswer)
            return;

        Play(UiSound.Back);
        continueAnswer = ContinueAnswer.No;
    }
}
