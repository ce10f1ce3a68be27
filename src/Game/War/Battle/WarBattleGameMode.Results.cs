namespace Tarnwickfolk.Game;

// The two pages after a battle: who won and what he gained, then who fell.
public sealed partial class WarBattleGameMode
{
    static readonly Vector3 LoneButtonPlace = new(0, -900, 0), ContinuePlace = new(440, -900, 0);

    /// <summary>The continue button's face on the casualties page and on the summary.</summary>
    public required Sprite[] goBtnSprites;

    SceneObject results = null!, summary = null!, casualties = null!;
    Button continueBtn = null!, backBtn = null!;

    protected override void ShowResults()
    {
        LabelAt(results, "Title").text = Loc.Get(IsDefeat ? "War/Defeat" : "WarBattle/Victory");
        results.Child("Eagle").Shown = summary.Child("Spoils").Shown = !IsDefeat;
        results.Child("Skull").Shown = summary.Child("NoSpoils").Shown = IsDefeat;
        ShowFaction(summary, "Winner", "WinnerText", SideOf(winner).faction);
        summary.Child("Winner/Picture").Get<Image>().sprite = SideOf(winner).faction.definition.winSprite;
        OpenGameOverSummary();
        OpenResults(continueBtn);
    }

    protected override void BackFromResults()
    {
        if (watchingRewardedAd)
            return;

        Play(UiSound.Back);
        if (!casualties.Shown)
            return;

        OpenGameOverSummary();
        Select(continueBtn);
    }

    static Label LabelAt(SceneObject root, string path) => root.Child(path).Get<Label>();

    static void ShowFaction(SceneObject page, string banner, string name, Faction faction)
    {
        var label = LabelAt(page, $"{banner}/{name}");
        (label.text, label.colour) = (faction.DisplayName, faction.color);
        page.Child($"{banner}/Emblem").Get<Image>().sprite = faction.definition.icon;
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
        LabelAt(summary, "Spoils/PowerSubText").text = Loc.Get("War/PowerRewardRule", Maths.Round(War.winPowerMultiplier * 100));
    }

    void OpenGameOverSummary()
    {
        TurnTo(summary);

        // The map credits power only for a victory, so a defeat has nothing to show or to double.
        if (!IsDefeat)
            OfferReward();
    }

    void GOMenuForward()
    {
        if (watchingRewardedAd)
            return;

        Play(UiSound.Click);
        if (casualties.Shown)
        {
            ExitBattle();
            return;
        }

        TurnTo(casualties);
        SetCasualtyTexts(ours, "P1");
        SetCasualtyTexts(theirs, "P2");
    }

    void TurnTo(SceneObject page)
    {
        summary.Shown = page == summary;
        casualties.Shown = backBtn.Object.Shown = page == casualties;
        continueBtn.Object.LocalPosition = summary.Shown ? LoneButtonPlace : ContinuePlace;
        continueBtn.icon?.sprite = goBtnSprites[summary.Shown ? 1 : 0];
    }

    void SetCasualtyTexts(WarSide side, string prefix)
    {
        ShowFaction(casualties, $"{prefix}Casualties", $"{prefix}Faction", side.faction);
        foreach (var (row, text) in CasualtyList.Of(side.faction, side.Casualties).Index())
            LabelAt(casualties, $"{prefix}Casualties/Casualty{row}").text = text;
    }
}
