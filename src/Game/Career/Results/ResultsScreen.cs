namespace Tarnwickfolk.Game;

/// <summary>
/// What a career's result pages have in common: the verdict, the names of the pages and the buttons between them.
/// </summary>
public sealed class ResultsScreen : Component
{
    /// <summary>How far from the middle Continue and Back stand while both are shown.</summary>
    const float PagingButtonX = 440;

    static readonly Colour semiTransparent = Colour.White.WithOpacity(0.7f), almostTransparent = Tints.Dimmed;

    public required Label winnerText;
    public required SceneObject victoryCrest, defeatCrest, goStatistics, categories;
    public required StatsBox statsBox;

    /// <summary>The names of the first four pages.</summary>
    public required Label[] catGoText;

    public required Button continueBtn, backBtn, bonusBtn, middleBonusChoice;

    /// <summary>The usual icon, then the one for the pages in the middle.</summary>
    public required Sprite[] continueBtnSprite;

    /// <summary>The usual icon, then the one that closes the bonus panel.</summary>
    public required Sprite[] backBtnSprite;

    public void Fill(BattleMaster battle, string verdictKey)
    {
        winnerText.text = Loc.Get(verdictKey);
        (victoryCrest.Shown, defeatCrest.Shown) = (battle.winner == Side.One, battle.winner != Side.One);
        statsBox.Fill(battle);
    }

    /// <param name="hasBonus">Whether this page leads to the bonus panel.</param>
    public void Arrange(ResultsPage page, bool hasBonus)
    {
        bool isFirst = page == ResultsPage.Statistics, isPanel = page == ResultsPage.Bonus;
        goStatistics.Shown = isFirst;
        categories.Shown = !isPanel;
        foreach (var (index, category) in catGoText.Index())
            category.colour = (ResultsPage)index == page ? semiTransparent : almostTransparent;

        continueBtn.icon!.sprite = continueBtnSprite[page is ResultsPage.Fame or ResultsPage.Gold ? 1 : 0];
        Place(continueBtn, shown: !isPanel, isFirst ? 0 : PagingButtonX);
        backBtn.icon!.sprite = backBtnSprite[isPanel ? 1 : 0];
        Place(backBtn, shown: !isFirst, isPanel ? 0 : -PagingButtonX);
        bonusBtn.Object.Shown = hasBonus;

        MenuBase.SetNavigation(continueBtn, up: null, down: null, left: hasBonus ? bonusBtn : backBtn, right: null);
        MenuBase.SetNavigation(bonusBtn, up: null, down: null, left: backBtn, right: continueBtn);
        MenuBase.SetNavigation(backBtn, up: middleBonusChoice, down: null, left: null, right: hasBonus ? bonusBtn : continueBtn);
        MenuBase.Select(isPanel ? backBtn : continueBtn);
    }

    static void Place(Button button, bool shown, float x)
    {
        button.Object.Shown = shown;
        button.Object.LocalPosition = button.Object.LocalPosition with { X = x };
    }
}
