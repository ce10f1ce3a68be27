/*
 * Shows the campaign's goal and controls, and reports through closed when ConfirmBtn or Back ends
 * it.
 */
namespace Tarnwickfolk.Game;

/// <summary>Opens a new campaign with its goal, and with how the map is played.</summary>
public sealed class WarIntroMenu : WarMapMenu
{
    public event Action? closed;

    public void ShowIntro()
    {
        string goal = warMapManager.GoalText();
        SetText("MobileHowTo", Loc.Get("War/HowToMobile", goal));
        SetText("PCHowTo", Loc.Get("War/HowToPC", goal));
        // Both texts are filled, but one shows, chosen by whether keys are in use at the time of
        // opening; nothing here switches them later.
        Show("MobileHowTo", !UIEvents.KeysInUse);
        Show("PCHowTo", UIEvents.KeysInUse);
        Child<Image>("Emblem").sprite = warMapManager.Factions.factions[warMapManager.PlayerFaction].definition.icon;
        Refocus(Child<Button>("ConfirmBtn"));
    }

    protected override void OnCreate() => Wire("ConfirmBtn", StartGame);

    protected override void GoBack() => StartGame();

    void StartGame()
    {
        closed?.Invoke();
        Play(UiSound.Click);
    }
}
