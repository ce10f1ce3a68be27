namespace Tarnwickfolk.Game;

/// <summary>One of the pages of the career's hub, which is its parent and the only way from one page to another.</summary>
public abstract class CareerPage : MenuBase
{
    /// <summary>Where the gladiator's card lies, on a page that shows it.</summary>
    public Vector2? cardAt;

    /// <summary>Set while the page itself moves the focus, which is then no choice of the player's.</summary>
    bool silentSelect;

    protected static GameMaster Career => GameMaster.Instance;

    protected static CharacterStats Gladiator => Career.cPlayerStats;

    protected static SoundManager Sound => SoundManager.Instance;

    protected CareerMenus Hub => field ??= Object.Parent!.Get<CareerMenus>();

    /// <summary>Links controls from the top down, and the last back to the first.</summary>
    protected static void SetColumn(IReadOnlyList<Control> column)
    {
        foreach (var control in column)
            SetNavigation(control, up: column.StepFrom(control, -1), down: column.StepFrom(control, 1), left: null, right: null);
    }

    /// <summary>Sounds a confirmation or a refusal, and passes the answer on.</summary>
    protected static bool Allow(bool allowed)
    {
        Play(allowed ? UiSound.Confirm : UiSound.Refused);
        return allowed;
    }

    /// <summary>Wires the button that leads to another page.</summary>
    protected Button WireExit(string path, CareerStage stage) => Wire(path, UiSound.Confirm, () => Hub.LoadMenu(stage));

    /// <summary>Wires one of several choices: a tap or the arriving focus picks it, and a submit goes on to confirm.</summary>
    protected void WireChoice(UIMenuButton choice, Action pick, Control confirm)
    {
        choice.Clicked += pick;
        choice.selected += () =>
        {
            if (UIEvents.KeysInUse && !silentSelect)
                pick();
        };
        choice.submitted += () =>
        {
            Play(UiSound.Click);
            Select(confirm);
        };
    }

    protected void SelectSilently(Control control)
    {
        silentSelect = true;
        Select(control);
        silentSelect = false;
    }

    /// <summary>Back closes the help first, and only then leaves for another page.</summary>
    protected void GoBackTo(CareerStage stage)
    {
        Play(Hub.HelpOpen ? UiSound.Back : UiSound.Confirm);
        if (Hub.HelpOpen)
            Hub.ToggleHelp();
        else
            Hub.LoadMenu(stage);
    }
}
