/*
 * Runs the page that sets up a new campaign. WireNewGame hooks up the buttons, and ToNewGame opens
 * the page with its warnings about an existing save. Both ToNewGame and ChangeScenario end in
 * LoadScenario, which passes the scenario at scenarioIndex to the faction manager and redraws what
 * depends on it. The two switches change values held by the faction manager, and ShowSwitches
 * reads them back for the labels.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarMenus
{
    public required Button confirmBtn, backBtn, scenarioPrevBtn, scenarioNextBtn, randomBtn, battleSizeBtn;

    Vector3 battleSizeBtnPos;

    Button SwitchesTop => randomBtn.Object.Shown ? randomBtn : battleSizeBtn;

    void WireNewGame()
    {
        // Read before LoadScenario can move the button, because later placements are worked out
        // from this spot.
        battleSizeBtnPos = battleSizeBtn.Object.LocalPosition;
        backBtn.Clicked += OnBack;
        Wire(confirmBtn, UiSound.StartFight, StartGame);
        Wire(scenarioPrevBtn, UiSound.Pick, () => ChangeScenario(-1));
        Wire(scenarioNextBtn, UiSound.Pick, () => ChangeScenario(1));
        Wire(randomBtn, UiSound.Pick, ToggleRandomSetup);
        Wire(battleSizeBtn, UiSound.Pick, ChangeBattleSize);
        AddFactionButton(factionBtnTemplate);
    }

    void ToNewGame()
    {
        ToPage(Page.NewGame);
        Show("NewGame/ReplacesSave", saved is not null);
        Show("NewGame/UnknownSave", unknownInSave is not null);
        if (unknownInSave is not null)
            SetText("NewGame/UnknownSave/Text", Loc.Get("War/SaveUnknown", unknownInSave));
        // The saved faction is passed on only while the save's own scenario is the current one;
        // without a save the comparison fails and null goes in.
        LoadScenario(saved?.Scenario == scenarios[scenarioIndex] ? saved.Faction : null);
    }

    void ChangeScenario(int direction)
    {
        scenarioIndex = Maths.Wrap(scenarioIndex + direction, scenarios.Count);
        LoadScenario(null);
    }

    void LoadScenario(WarFactionDefinition? pick)
    {
        var scenario = scenarios[scenarioIndex];
        Factions.SelectScenario(scenario);
        ShowTitle(scenario);
        scenarioPrevBtn.Object.Shown = scenarioNextBtn.Object.Shown = scenarios.Count > 1;
        randomBtn.Object.Shown = scenario.CanRandomize;
        // Without the random button, this one sits midway between their two places: heights of
        // -100 and -140 give -120. Starting from the stored position keeps repeated loads from
        // shifting it further.
        battleSizeBtn.Object.LocalPosition =
            scenario.CanRandomize ? battleSizeBtnPos : (battleSizeBtnPos + randomBtn.Object.LocalPosition) / 2;
        ShowSwitches();
        OfferFactions(scenario, pick);
    }

    void ToggleRandomSetup()
    {
        Factions.RandomSetup = !Factions.RandomSetup;
        ShowSwitches();
        PickButton(Array.FindIndex(offered, faction => faction.index == War.playerFaction), playSound: false);
    }

    void ChangeBattleSize()
    {
        Factions.TeamSize = FactionManager.NextTeamSize(Factions.TeamSize);
        ShowSwitches();
    }

    void ShowSwitches()
    {
        randomBtn.Child<Label>("BtnText").text = Loc.Get(Factions.RandomSetup ? "War/RandomSetupOn" : "WarMenus/RandomSetupOff");
        battleSizeBtn.Child<Label>("BtnText").text = Loc.Get("War/BattleSize", Factions.TeamSize);
    }

    void LinkSwitches(Button picked)
    {
        SetNavigation(backBtn, picked, null, null, SwitchesTop);
        SetNavigation(confirmBtn, picked, null, SwitchesTop, null);
        SetNavigation(randomBtn, picked, battleSizeBtn, backBtn, confirmBtn);
        // While the random button is hidden, the picked faction's button takes its place as
        // neighbour.
        SetNavigation(battleSizeBtn, randomBtn.Object.Shown ? randomBtn : picked, null, backBtn, confirmBtn);
    }
}
