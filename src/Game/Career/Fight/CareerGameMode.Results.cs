/*
 * Pages through the results of a career fight and chooses where the career goes next. ShowResults
 * opens the statistics; after a paid win Continue goes on through the reward pages up to Health,
 * while a defeat or the final battle leaves straight from the statistics. CareerBattleEndedMenu
 * makes each turn of the page and keeps Page, which both buttons read.
 */
namespace Tarnwickfolk.Game;

// The rewards are booked before these pages open, so turning them changes nothing.
public sealed partial class CareerGameMode
{
    public required ResultsScreen results;
    public required CareerGameOverMenus careerGOMenus;

    public ResultsPage Page { get; private set; }

    public void OnGOContinueBtn()
    {
        if (watchingRewardedAd)
            return;

        Play(UiSound.Click);
        if (PaysRewards && Page < ResultsPage.Health)
            CareerBattleEndedMenu(Page + 1);
        else if (finalBattle)
            ExitBattle();
        else if (Hub.HasMaxFame)
            Hub.ToCareerEndingScene();
        else
            LoadCareerMenu();
    }

    public void OnGOBackBtn()
    {
        if (watchingRewardedAd)
            return;

        Play(UiSound.Back);
        if (Page == ResultsPage.Bonus)
            CloseRewardChoice(keepOffer: true);
        else if (Page > ResultsPage.Statistics)
            CareerBattleEndedMenu(Page - 1);
    }

    protected override void BackFromResults() => OnGOBackBtn();

    protected override void ShowResults()
    {
        OpenResults(results.continueBtn);
        results.Fill(battleMaster, BoutRules.VerdictKey(endHealthDiff));
        CareerBattleEndedMenu(ResultsPage.Statistics);
    }

    void WireResults()
    {
        results.continueBtn.Clicked += OnGOContinueBtn;
        results.backBtn.Clicked += OnGOBackBtn;
    }

    void LoadCareerMenu() => Hub.ToMenuScene(Mode, IsDefeat ? CareerStage.Surgeon : CareerStage.UpgradeSelection);

    void CareerBattleEndedMenu(ResultsPage page)
    {
        careerGOMenus.FinishPageLoading();
        // OfferBonus reads Page, so it must be set before the call to Arrange.
        Page = page;
        bonusPanel.Object.Shown = page == ResultsPage.Bonus;
        // The other pages follow the order of RewardKind from Fame on, so Fame + 1 gives 1, which
        // is gold.
        if (page is ResultsPage.Statistics or ResultsPage.Bonus)
            careerGOMenus.HideAllPages();
        else
            careerGOMenus.LoadPage((RewardKind)(page - ResultsPage.Fame));
        results.Arrange(page, hasBonus: OfferBonus());
    }
}
