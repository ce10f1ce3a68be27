namespace Tarnwickfolk.Game;

public abstract partial class BattleGameMode
{
    protected static bool IsAdReady => AdManager.Existing?.IsRewardedLoaded() == true;

    /// <summary>Brings the sound back after an advertisement, and the music a moment later.</summary>
    protected static IEnumerator<Wait> DelayFadeInMusic()
    {
        const float QuietAfterAd = 1;
        Sound.MuteSounds(false);
        yield return Wait.Seconds(QuietAfterAd);
        Sound.FadeInMusic();
    }

    /// <summary>Takes the controls away, stops the camera and lets the music die.</summary>
    protected virtual void HaltFight()
    {
        pausable = false;
        ShowControls(false);
        battleCam.RestCamera();
        Sound.FadeOutMusic();
    }

    /// <summary>Waits until a killing blow has thrown the body.</summary>
    protected static IEnumerator<Wait> LetBodyFly()
    {
        const float FlightSeconds = 0.2f;
        yield return Wait.Seconds(FlightSeconds);
        yield return Wait.Step;
    }

    /// <summary>Slows the game for some seconds of game time. A pause cuts it short.</summary>
    protected IEnumerator<Wait> SlowMotion(float scale, float seconds)
    {
        Clock.Scale = scale;
        yield return Wait.Seconds(seconds);
        if (menuStage != MenuStage.Paused)
            Clock.Scale = 1;
    }

    /// <summary>Shows the canvas's GameOverMenu, with the focus on one of its controls.</summary>
    protected void OpenResults(Control focus)
    {
        menuStage = MenuStage.Results;
        ShowOverlay(false);
        Sound.FadeInMusic();
        ui.Child("GameOverMenu").Shown = true;
        Select(focus);
    }

    /// <summary>Wires the result screen's two usual buttons.</summary>
    /// <returns>The one that restarts.</returns>
    protected Button WireResultButtons(Action onRestart, Action onBack)
    {
        var restart = Wire(ui, "GameOverMenu/GORestartBtn", (() => Play(UiSound.Click)) + onRestart);
        var back = Wire(ui, "GameOverMenu/GOBackBtn", onBack);
        SetNavigation(restart, null, null, left: back, null);
        SetNavigation(back, null, null, null, right: restart);
        return restart;
    }
}
