/*
 * Offers one extra reward on the Health page of a won career fight, in return for a watched
 * advertisement. ConsiderBonus notes whether one is ready, OfferBonus decides whether the open
 * page shows the offer, and OnRewardedAdBtn starts it. RewardedAdWatched books the reward;
 * RewardedAdClosed then opens that reward's page or withdraws the offer. While watchingRewardedAd
 * is set, the results buttons do nothing.
 */
namespace Tarnwickfolk.Game;

// After a win, an advertisement buys one more reward of the player's choice.
public sealed partial class CareerGameMode
{
    const string Placement = "careerWin";
    const string OfferedReward = "choice";

    /// <summary>In the order of <see cref="RewardKind"/>.</summary>
    static readonly string[] RewardNames = ["fame", "gold", "health"];

    public required BonusPanel bonusPanel;

    RewardKind rewardChosen;
    bool importantFight, showRewardedAd, bonusOffered, watchingRewardedAd, rewAdWatched;

    public void OnGOBonusBtn()
    {
        if (watchingRewardedAd)
            return;

        Play(UiSound.Click);
        bonusPanel.LoadRewardedAdMenu(importantFight);
        CareerBattleEndedMenu(ResultsPage.Bonus);
    }

    public void OnRewardedAdBtn(RewardKind choice)
    {
        if (watchingRewardedAd)
            return;

        rewardChosen = choice;
        Play(UiSound.Click);
        ShowRewardedAd();
    }

    void WireBonus()
    {
        results.bonusBtn.Clicked += OnGOBonusBtn;
        bonusPanel.Wire(OnRewardedAdBtn, below: results.backBtn);
    }

    void ConsiderBonus()
    {
        if (Hub.HasMaxFame)
            return;

        showRewardedAd = IsAdReady;
        AnalyticsEvents.AdOpportunity(rewarded: true, Placement, ready: showRewardedAd);
    }

    /// <returns>Whether the open page offers it.</returns>
    bool OfferBonus()
    {
        // Turning back a page and on to Health again repeats the offer, but bonusOffered keeps it
        // from being reported twice.
        bool isOffered = showRewardedAd && Page == ResultsPage.Health;
        if (isOffered && !bonusOffered)
            AnalyticsEvents.RewardedOffered(Placement, OfferedReward);
        bonusOffered |= isOffered;
        return isOffered;
    }

    void ShowRewardedAd()
    {
        // Readiness is asked again, because it may have changed since ConsiderBonus; without an
        // advertisement the bonus page stays open.
        if (!IsAdReady)
            return;

        Sound.MuteSounds(true);
        // Set before the call: if the closing were reported inside it, setting the flag afterwards
        // would leave the buttons locked.
        watchingRewardedAd = true;
        AdManager.Instance.ShowRewardedAd(Placement, RewardNames[(int)rewardChosen], RewardedAdWatched, RewardedAdClosed);
    }

    // The advertisement is still on the screen: the reward is saved now, and counted out when it has closed.
    void RewardedAdWatched()
    {
        (rewAdWatched, showRewardedAd) = (true, false);
        careerGOMenus.RewardedAdBonus(rewardChosen, bonusPanel.AmountOf(rewardChosen));
    }

    void RewardedAdClosed()
    {
        watchingRewardedAd = false;
        Run(DelayFadeInMusic());
        if (rewAdWatched)
            GiveRewardedAdReward();
        else
            CloseRewardChoice(keepOffer: false);
    }

    void GiveRewardedAdReward()
    {
        CareerBattleEndedMenu(ResultsPage.Fame + (int)rewardChosen);
        Sound.TitleSound(Jingle.LevelUp);
    }

    void CloseRewardChoice(bool keepOffer)
    {
        // The offer can be withdrawn here but not revived. It must change before the page opens,
        // since OfferBonus reads it.
        showRewardedAd &= keepOffer;
        CareerBattleEndedMenu(ResultsPage.Health);
    }
}
