/*
 * Lets a lost run go on from the score it had reached. LoseFight calls the steps in order:
 * OfferContinue waits for the prompt's answer, ContinueRun sets the scene up again, and
 * ContinueFightEnum releases the fighters after a short pause.
 */
namespace Tarnwickfolk.Game;

public sealed partial class ArcadeGameMode
{
    const float ContinueReadySeconds = 1.5f;
    const float ContinueProtection = 0.9f, ContinueProtectionSeconds = 30;

    public required ContinuePrompt continuePrompt;

    public int continuesUsed { get; private set; }

    /// <summary>
    /// With no ad manager in existence the comparison with true fails, so the offer is simply not
    /// made.
    /// </summary>
    bool CanOfferContinue => continuesUsed < RemoteTuning.ArcadeContinues && AdManager.Existing?.IsRewardedLoaded() == true;

    IEnumerator<Wait> OfferContinue()
    {
        menuStage = MenuStage.Prompt;
        title.Hide();
        ShowOverlay(false);
        yield return Wait.For(continuePrompt.ContinuePromptEnum());
        menuStage = MenuStage.Fighting;
    }

    void ContinueRun()
    {
        continuesUsed++;
        battleMaster.ResumeAfterLoss();
        RevivePlayer();
        cTwo.Place(BattleMaster.ArcadeEnemySpawn);
        battleMaster.UpdatePlayerHUD(Side.One);
        battleMaster.UpdatePlayerHUD(Side.Two);
        ShowOverlay(true);
        battleCam.RestCamera();
        battleCam.SetBattleCamFollow(true);
        // From the escape score on the emperor has left the hall, so there is no stock or pose of
        // his to restore.
        if (IsEmperorInDanger)
        {
            emperor.RestoreStartInventory();
            emperor.Animate("Idle");
        }

        Sound.FadeInMusic();
    }

    void RevivePlayer()
    {
        // LoseFight has already refilled this record through HealRecord, so he is dressed from one
        // with full health.
        cOne.Dress(Hub.aPlayerStats);
        cOne.cStats.throwables = CharacterStats.MaxThrowables;
        cOne.Respawn(BattleMaster.ArcadePlayerSpawn);
        // He stays frozen until FightOn, which ContinueFightEnum calls once the ready time has
        // passed.
        cOne.Freeze(true);
        Scene.Get<ThrowableManager>().RespawnThrowables(cOne, CharacterStats.MaxThrowables);
        cOne.ToggleThrowBtn(false);
    }

    // A minimised game runs no frames, so the player is always there to see these seconds.
    IEnumerator<Wait> ContinueFightEnum()
    {
        yield return Wait.RealSeconds(ContinueReadySeconds);
        FightOn();
        title.PlayTitleAnim(Title.Fight);
        cOne.cStats.StartProtection(ContinueProtection, ContinueProtectionSeconds);
    }
}
