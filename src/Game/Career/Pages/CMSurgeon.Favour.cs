/*
 * Offers the rewarded advertisement on the surgeon's page. RefreshFavour shows or hides the button
 * and rebuilds the navigation around it; FavourButton starts the advertisement, FavourEarned
 * grants the reward and FavourClosed restores the sound. The flag favourUsed carries the result to
 * the rest of the page, where it changes both the fee and the chance.
 */
namespace Tarnwickfolk.Game;

// An advertisement buys an operation that is free and cannot fail.
public sealed partial class CMSurgeon
{
    const string Placement = "careerLoss";
    const string RewardFreeSurgery = "freeSurgery";

    Button favourBtn = null!;
    /// <summary>
    /// LoadSurgeon clears favourUsed at each visit, while cSurgeonAdRevives keeps count over the
    /// career.
    /// </summary>
    bool favourUsed, watchingAd;

    public static bool FavourLeftThisCareer => Career.cSurgeonAdRevives < RemoteTuning.CareerSurgeonAdRevivesPerCareer;

    bool CanAskFavour => !favourUsed && FavourLeftThisCareer;

    public void FavourButton()
    {
        if (!CanAskFavour || watchingAd || AdManager.Existing is not { } ads)
            return;

        Play(UiSound.Click);
        SetWatchingAd(true);
        // An advertisement that does not start is treated as closed, or the page would stay muted
        // and ConfirmButton would go on ignoring the player.
        if (!ads.ShowRewardedAd(Placement, RewardFreeSurgery, FavourEarned, FavourClosed))
            FavourClosed();
    }

    /// <summary>Makes the page's FavourAd button ask for the advertisement; it stays hidden until one is ready.</summary>
    void CreateFavourButton()
    {
        favourBtn = Wire("FavourAd", FavourButton);
        favourBtn.Object.Shown = false;
    }

    void RefreshFavour(bool offerNow)
    {
        bool isOffered = CanAskFavour && AdManager.Existing?.IsRewardedLoaded() == true;
        // The selection moves away before the button is hidden, so that keys are not left on a
        // control out of sight.
        if (!isOffered && UIEvents.Selected == favourBtn)
            Select(selectBtn);
        favourBtn.Object.Shown = isOffered;
        if (isOffered && offerNow)
            AnalyticsEvents.RewardedOffered(Placement, RewardFreeSurgery);

        var towardsSelect = isOffered ? favourBtn : null;
        SetNavigation(thumbsUpBtn, up: null, down: selectBtn, left: null, right: thumbsDownBtn);
        SetNavigation(thumbsDownBtn, up: null, down: selectBtn, left: thumbsUpBtn, right: towardsSelect ?? selectBtn);
        SetNavigation(favourBtn, up: thumbsUpBtn, down: null, left: thumbsDownBtn, right: selectBtn);
        SetNavigation(selectBtn, up: thumbsDownBtn, down: null, left: towardsSelect ?? thumbsDownBtn, right: null);
    }

    void FavourEarned()
    {
        // Must be set before ChooseThumbsUp, which reads the fee and the chance through it: they
        // become 0 and SurgeonRules.Certain.
        favourUsed = true;
        Career.cSurgeonAdRevives++;
        ChooseThumbsUp();
        RefreshFavour(offerNow: false);
        Select(selectBtn);
    }

    void FavourClosed()
    {
        SetWatchingAd(false);
        if (favourUsed)
        {
            Play(UiSound.Coins);
            Sound.TitleSound(Jingle.LevelUp);
        }

        RefreshFavour(offerNow: false);
    }

    void SetWatchingAd(bool watching)
    {
        watchingAd = watching;
        Sound.MuteSounds(watching);
    }
}
