/*
 * Offers, shows and settles the rewarded advertisement on the battle's summary. OfferReward
 * decides whether the offer stands, and ShowSpoils draws each outcome. ShowRewardedAd spends the
 * offer and passes two callbacks, each of which goes back to the summary through ReturnFromAd. The
 * extra power is worked out from theirs.PowerLost, so EndBattle must have saved the casualties
 * first.
 */
namespace Tarnwickfolk.Game;

// An advertisement pays a victory's power a second time.
public sealed partial class WarBattleGameMode
{
    const string Placement = "warBattle", Reward = "doublePower";

    static readonly Colour clrGold = Colour.FromBytes(255, 192, 0), Grey = new(0.7f, 0.7f, 0.7f);

    Button rewardedAdBtn = null!;

    /// <summary>Whether the offer stands; once closed, it never opens again.</summary>
    bool showRewardedAd = true;

    bool watchingRewardedAd, rewAdWatched;

    void OfferReward()
    {
        // An ad that is not ready here closes the offer for good, and later calls skip this block
        // and report no further opportunity.
        if (showRewardedAd)
        {
            showRewardedAd = IsAdReady;
            AnalyticsEvents.AdOpportunity(rewarded: true, Placement, ready: showRewardedAd);
        }

        if (showRewardedAd)
        {
            AnalyticsEvents.RewardedOffered(Placement, Reward);
            ShowSpoils("War/AdOffer", clrGold);
        }
        else if (rewAdWatched)
        {
            ShowSpoils("War/AdRewardGained", Colour.White);
        }
        else
        {
            ShowSpoils("War/AdNotLoaded", Grey);
        }
    }

    void ShowSpoils(string offerKey, Colour colour)
    {
        var offer = LabelAt(summary, "Spoils/RewardedAdText");
        (offer.text, offer.colour) = (Loc.Get(offerKey, ConvertToPowerGained(theirs.PowerLost)), colour);
        LabelAt(summary, "Spoils/PowerText").text = Loc.Figures($"{War.playerPowerGained}p");
        rewardedAdBtn.Light(showRewardedAd);
    }

    void ShowRewardedAd()
    {
        if (!showRewardedAd || !IsAdReady)
            return;

        Play(UiSound.Click);
        Sound.MuteSounds(true);
        (watchingRewardedAd, showRewardedAd) = (true, false);
        AdManager.Instance.ShowRewardedAd(Placement, Reward, RewardedAdWatched, RewardedAdClosed);
    }

    void RewardedAdWatched()
    {
        rewAdWatched = true;
        // Adds the sum that EndBattle stored, so a gain of 60 becomes 120; ShowSpoils prints the
        // total and must come after.
        War.playerPowerGained += ConvertToPowerGained(theirs.PowerLost);
        ShowSpoils("War/AdRewardGained", Colour.White);
        ReturnFromAd();
        Sound.TitleSound(Jingle.LevelUp);
    }

    void RewardedAdClosed()
    {
        // After a reward the return has already been made, and going on would replace the reward
        // text with the cancelled one.
        if (rewAdWatched)
            return;

        ShowSpoils("War/AdCancelled", Grey);
        ReturnFromAd();
    }

    void ReturnFromAd()
    {
        watchingRewardedAd = false;
        Select(continueBtn);
        Run(DelayFadeInMusic());
    }
}
