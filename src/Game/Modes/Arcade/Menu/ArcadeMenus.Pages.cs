/*
 * Turns the three pages beside the fighter card and keeps the menu's directional navigation in
 * step with them. The page buttons call LoadStoryPage with 1 or -1, and LoadCharacter calls it
 * with 0 to rewrite the page in view for a new fighter. It then has the page buttons shown or
 * hidden, which in turn relinks the navigation. The texts come from ArcadeFighter.Chosen, which
 * reads the hub, so the hub must hold the new choice before a page is loaded.
 */
namespace Tarnwickfolk.Game;

public sealed partial class ArcadeMenus
{
    public required Button smNextPageBtn, smPrevPageBtn;
    public required Label smPageCounter, smTitle, smDescText;
    public required SceneObject smPerksGo;
    public required Label smProsText, smConsText, smStoneText, smWineText, smShieldText;

    StoryPage onPage;

    /// <summary>Turns that many pages, and writes the page for the fighter on the card.</summary>
    public void LoadStoryPage(int dir)
    {
        // Nothing clamps the page here. The range holds because the previous button is off on
        // MainStory and the next button is off on Perks.
        onPage += dir;
        var fighter = ArcadeFighter.Chosen;
        var isPerks = onPage == StoryPage.Perks;
        (smPerksGo.Shown, smDescText.Object.Shown) = (isPerks, !isPerks);
        smTitle.text = isPerks ? Loc.Get(fighter.charClass) : Loc.Get("Arcade/SaveTheEmperor");
        (smPageCounter.text, smDescText.text) = onPage switch
        {
            StoryPage.MainStory => (Loc.Get("ArcadeMenus/Story13"), Loc.Get("ArcadeMenus/OhNoATreacherousGallic")),
            StoryPage.FighterStory => (Loc.Get("Arcade/StoryPage2"), Loc.Get(fighter.charStory)),
            _ => (Loc.Get("Arcade/PerksPage3"), ""),
        };
        (smProsText.text, smConsText.text) = (Loc.Get(fighter.charPros), Loc.Get(fighter.charCons));
        (smStoneText.text, smWineText.text, smShieldText.text) =
            (Loc.Figure(fighter.Stones), Loc.Figure(fighter.Wines), Loc.Figure(fighter.Shields));
        UpdatePageButtons();
    }

    static void SetPageButtonVisible(Button button, bool visible) => button.Object.Shown = button.interactable = visible;

    void UpdatePageButtons()
    {
        // Read before the buttons change, so that the checks below go by where the player was.
        // Reaching Perks with the next button moves him to the previous one, and not onto a hidden
        // button.
        var selected = UIEvents.Selected;
        SetPageButtonVisible(smPrevPageBtn, onPage > StoryPage.MainStory);
        SetPageButtonVisible(smNextPageBtn, onPage < StoryPage.Perks);
        UpdateNavigation();
        if (selected == smPrevPageBtn && !smPrevPageBtn.interactable)
            Select(smNextPageBtn);
        else if (selected == smNextPageBtn && !smNextPageBtn.interactable)
            Select(smPrevPageBtn);
    }

    void UpdateNavigation()
    {
        // A button that is off counts as null, so the links below fall back on the other. On
        // MainStory, for example, going up from the back button leads to the next-page button.
        var previous = smPrevPageBtn.interactable ? smPrevPageBtn : null;
        var next = smNextPageBtn.interactable ? smNextPageBtn : null;
        var leaderboard = SocialService.IsAvailable ? smLeaderboardsBtn : null;
        SetNavigation(smConfirmBtn, up: smCharBtn, null, left: smBackBtn, right: leaderboard);
        SetNavigation(smBackBtn, up: previous ?? next, null, null, right: smConfirmBtn);
        SetNavigation(smCharBtn, null, down: smConfirmBtn, left: next ?? previous, null);
        SetNavigation(smNextPageBtn, null, down: smBackBtn, left: previous, right: smCharBtn);
        SetNavigation(smPrevPageBtn, null, down: smBackBtn, null, right: next ?? smCharBtn);
        SetNavigation(smLeaderboardsBtn, up: smCharBtn, null, left: smConfirmBtn, null);
    }
}
