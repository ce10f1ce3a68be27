/*
 * Fills and turns the two result pages. WireResults finds the pages and connects the buttons, and
 * has to run before the results are shown. WarBattleEndedMenu then fills the summary once, while
 * the casualties are filled whenever their page is opened. Continue leads from the summary to the
 * casualties and then out of the battle, and back leads from the casualties to the summary. TurnTo
 * keeps the pages and the buttons in step, and which page is shown is the only record of where the
 * player is.
 */
namespace Tarnwickfolk.Game;

// The two pages after a battle: who won and what he gained, then who fell.
public sealed partial class WarBattleGameMode
{
    const float NoLossOpacity = 0.4f;

    static readonly Vector3 LoneButtonPlace = new(0, -900, 0), ContinuePlace = new(440, -900, 0);

    /// <summary>The continue button's face on the casualties page and on the summary.</summary>
    public required Sprite[] goBtnSprites;

    /// <summary>
    /// Null until WireResults has run.
    /// </summary>
    SceneObject results = null!, summary = null!, casualties = null!;
    Button continueBtn = null!, backBtn = null!;

    protected override void ShowResults() => WarBattleEndedMenu();

    /// <summary>Where the camera finds a side's winner: one still standing, the player first, else the side's lead.</summary>
    public SceneObject WinnerTr(Side team) => WinnerOf(team).Object;

    /// <summary>
    /// The side's lead is the fallback for when nobody on the team is left alive, so that there is
    /// still someone to look at.
    /// </summary>
    CharacterMaster WinnerOf(Side team) => roster.AnyAlive(team) ?? battleMaster.FighterOf(team);

    void WarBattleEndedMenu()
    {
        LabelAt(results, "Title").text = Loc.Get(IsDefeat ? "War/Defeat" : "WarBattle/Victory");
        results.Child("Eagle").Shown = summary.Child("Spoils").Shown = !IsDefeat;
        results.Child("Skull").Shown = summary.Child("NoSpoils").Shown = IsDefeat;
        ShowFaction(summary.Child("Winner"), "WinnerText", SideOf(winner));
        // The spoils and their counterpart both belong to the player's side, so they wear its
        // colour even when the other side won.
        DyeCloth(summary.Child(IsDefeat ? "NoSpoils" : "Spoils"), ours);
        summary.Child("Winner/Picture").Get<Image>().sprite = SideOf(winner).faction.definition.winSprite;
        summary.Child("NoSpoils/Picture").Get<Image>().sprite = ours.faction.definition.loseSprite;
        OpenGameOverSummary();
        OpenResults(continueBtn);
    }

    /// <summary>
    /// Serves the back button as well as the inherited back action, so it can be called on the
    /// summary too, where it makes its sound and turns no page.
    /// </summary>
    protected override void BackFromResults()
    {
        if (watchingRewardedAd)
            return;

        Play(UiSound.Back);
        if (casualties.Shown)
            GOMenuBack();
    }

    static Label LabelAt(SceneObject root, string path) => root.Child(path).Get<Label>();

    static void DyeCloth(SceneObject standard, WarSide side) =>
        ItemColors.Apply(standard.Child("Cloth").Get<Image>(), side.SideColor);

    static void ShowFaction(SceneObject standard, string heading, WarSide side)
    {
        var label = LabelAt(standard, heading);
        (label.text, label.colour) = (side.faction.DisplayName, side.faction.color);
        standard.Child("Emblem").Get<Image>().sprite = side.faction.definition.icon;
        DyeCloth(standard, side);
    }

    static void FillCasualtyTexts(SceneObject standard, string heading, WarSide side)
    {
        ShowFaction(standard, heading, side);
        // The index picks the label: rows 0 to 4 are the recruits and row 5 is the generals, so a
        // standard needs labels Casualty0 to Casualty5.
        foreach (var (row, text) in CasualtyList.Of(side.faction, side.Casualties).Index())
        {
            // A rank or the generals without a loss fade back, so that the rows that count stand out.
            float opacity = text == CasualtyList.Nobody ? NoLossOpacity : 1;
            var label = LabelAt(standard, $"Casualty{row}");
            (label.text, label.colour) = (text, label.colour.WithOpacity(opacity));
            // Badges are optional, unlike the labels: a row without one is passed over.
            if (standard.FindChild($"Rank{row}") is { } badge)
            {
                badge.Shown = CasualtyList.WearsBadge(side.faction, row);
                var image = badge.Get<Image>();
                image.colour = image.colour.WithOpacity(opacity);
            }
        }
    }

    void WireResults()
    {
        results = ui.Child("GameOverMenu");
        (summary, casualties) = (results.Child("GOSummary"), results.Child("GOCasualties"));
        continueBtn = Wire(results, "GOContinueBtn", GOMenuForward);
        backBtn = Wire(results, "GOBackBtn", BackFromResults);
        rewardedAdBtn = Wire(summary, "Spoils/RewardedAdBtn", ShowRewardedAd);
        SetNavigation(continueBtn, up: rewardedAdBtn, null, left: backBtn, null);
        SetNavigation(backBtn, null, null, null, right: continueBtn);
        SetNavigation(rewardedAdBtn, null, down: continueBtn, null, null);
        // The multiplier is shown as a percentage, so 0.25 gives 25.
        LabelAt(summary, "Spoils/PowerSubText").text = Loc.Get("War/PowerRewardRule", Maths.Round(War.winPowerMultiplier * 100));
    }

    /// <summary>
    /// Runs again when the player comes back from the casualties, so after a victory the reward is
    /// offered anew each time.
    /// </summary>
    void OpenGameOverSummary()
    {
        TurnTo(summary);

        // The map credits power only for a victory, so a defeat has nothing to show or to double.
        if (!IsDefeat)
            OfferReward();
    }

    /// <summary>
    /// The page that is shown decides what the button does. Presses are ignored while a rewarded ad
    /// is being watched, so the battle cannot be left in the middle of it.
    /// </summary>
    void GOMenuForward()
    {
        if (watchingRewardedAd)
            return;

        Play(UiSound.Click);
        if (casualties.Shown)
            LeaveResults();
        else
            SetCasualtyTexts();
    }

    void LeaveResults() => ExitBattle();

    void GOMenuBack()
    {
        OpenGameOverSummary();
        // Turning to the summary hides the back button, which may have had the focus, so the focus
        // moves to a button that is still there.
        Select(continueBtn);
    }

    void SetCasualtyTexts()
    {
        TurnTo(casualties);
        FillCasualtyTexts(casualties.Child("P1Casualties"), "P1Faction", ours);
        FillCasualtyTexts(casualties.Child("P2Casualties"), "P2Faction", theirs);
    }

    /// <summary>
    /// Expects one of the two pages; anything else would hide both. The continue button stands in
    /// the middle while it is alone, and moves to the right when the back button appears.
    /// </summary>
    void TurnTo(SceneObject page)
    {
        summary.Shown = page == summary;
        casualties.Shown = backBtn.Object.Shown = page == casualties;
        continueBtn.Object.LocalPosition = summary.Shown ? LoneButtonPlace : ContinuePlace;
        continueBtn.icon?.sprite = goBtnSprites[summary.Shown ? 1 : 0];
    }
}
