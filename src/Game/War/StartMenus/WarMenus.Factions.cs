/*
 * Lets the player choose a faction for the scenario in hand. OfferFactions lists the playable
 * ones, adds and lays out buttons and makes the first pick. After that the focus drives the
 * choice: selecting a button runs PickButton, which updates War.playerFaction, the emblems, the
 * summary and the camp. Buttons and offered share one index, which need not be the faction's own.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarMenus
{
    const float FactionBtnSpacing = 120, FactionRowWidth = 480;

    /// <summary>The first faction button; the others are copies of it, in a row around its parent's middle.</summary>
    public required UIMenuButton factionBtnTemplate;

    readonly List<UIMenuButton> factionBtns = [];

    /// <summary>The faction of each button that is shown.</summary>
    Faction[] offered = [];

    /// <summary>
    /// Must be called in the order of the row, since the count taken here becomes the button's
    /// place in offered for good.
    /// </summary>
    void AddFactionButton(UIMenuButton button)
    {
        int index = factionBtns.Count;
        factionBtns.Add(button);
        // A press selects, and so picks. The next key must go on from there, or it would pick another.
        button.Clicked += () => Select(button);
        button.selected += () => PickButton(index, playSound: true);
        button.submitted += () =>
        {
            Select(confirmBtn);
            Play(UiSound.Click);
        };
    }

    void OfferFactions(WarScenarioDefinition scenario, WarFactionDefinition? pick)
    {
        offered = Array.FindAll(Factions.factions, side => !side.neutral && scenario.GetSetup(side.definition)?.playable == true);
        var template = factionBtnTemplate.Object;
        while (factionBtns.Count < offered.Length)
            AddFactionButton(template.Clone(template.Parent, $"FactionBtn{factionBtns.Count}").Get<UIMenuButton>());
        LayOutFactionButtons();

        // Cleared so that PickButton does not take the faction for one already picked and skip the
        // camp. It runs before Select, whose own pick then finds the faction unchanged and stays
        // silent.
        War.playerFaction = Faction.None;
        // A pick that is missing or not offered gives -1, and so the first button.
        int picked = Math.Max(Array.FindIndex(offered, faction => faction.definition == pick), 0);
        PickButton(picked, playSound: false);
        Select(factionBtns[picked]);
    }

    /// <summary>
    /// Past four factions the buttons shrink to fit the row: six stand 80 apart at two thirds of
    /// their size, from -200 to 200. Spare buttons from a larger scenario are hidden, not removed.
    /// </summary>
    void LayOutFactionButtons()
    {
        float spacing = Math.Min(FactionBtnSpacing, FactionRowWidth / offered.Length);
        foreach (var (index, button) in factionBtns.Index())
        {
            button.Object.Shown = index < offered.Length;
            button.Object.LocalPosition = new(spacing * (index - (offered.Length - 1) / 2f), 0, 0);
            button.Object.LocalScale = new(spacing / FactionBtnSpacing);
            var (left, right) = (factionBtns.ElementAtOrDefault(index - 1), factionBtns.ElementAtOrDefault(index + 1));
            SetNavigation(button, scenarioNextBtn, SwitchesTop, left, right);
        }
        SetNavigation(scenarioPrevBtn, null, factionBtns[0], null, scenarioNextBtn);
        SetNavigation(scenarioNextBtn, null, factionBtns[0], scenarioPrevBtn, null);
    }

    void PickButton(int button, bool playSound)
    {
        if (offered.ElementAtOrDefault(button) is not { } picked)
            return;

        foreach (var (faction, emblem) in offered.Zip(factionBtns))
            emblem.icon?.sprite = (faction == picked ? faction.definition.iconSelected : null) ?? faction.definition.icon;
        ShowSummary(picked.definition);
        LinkSwitches(factionBtns[button]);
        if (picked.index == War.playerFaction)
            return;

        War.playerFaction = picked.index;
        camp.Occupy(picked.definition);
        if (playSound)
            Play(UiSound.Pick);
    }

    /// <summary>
    /// Approximate figures get a ~ in front, as in ~2/3 for armies; an empty difficulty clears its
    /// label.
    /// </summary>
    void ShowSummary(WarFactionDefinition faction)
    {
        var scenario = Factions.Scenario;
        string difficulty = scenario.GetDifficulty(faction);
        Child<Label>("NewGame/FactionText").colour = faction.color;
        SetText("NewGame/FactionText", faction.DisplayName);
        SetText("NewGame/FactionStoryText", scenario.GetStory(faction));
        SetText("NewGame/DifficultyText", difficulty == "" ? "" : Loc.Get("War/DifficultyLabel", difficulty));

        var info = StartInfo.GetStartInfo(scenario, faction, Factions.Variety);
        string about = info.approximate ? "~" : "";
        SetText("NewGame/PowerText/Value", Loc.Figures($"{about}{info.power:N0}p"));
        SetText("NewGame/ArmiesText/Value", Loc.Figures($"{about}{info.armies}/{info.armyLimit}"));
        SetText("NewGame/TownsText/Value", Loc.Figures($"{about}{info.towns}/{info.totalTowns}"));
    }
}
