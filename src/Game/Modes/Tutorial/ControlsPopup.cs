/*
 * Opens with swiping chosen, lets either button move the choice, and reports it through Confirmed
 * once the player presses OK. The field swipes carries the choice from ChooseControls to Close.
 * OnCreate has to run before Open, since the buttons are null until it has wired them.
 */
namespace Tarnwickfolk.Game;

/// <summary>Asks a new player whether his pointer should swipe or press buttons.</summary>
public sealed class ControlsPopup : MenuBase
{
    const float UnchosenOpacity = 0.6f;

    Button buttonsBtn = null!, swipingBtn = null!, controlsOkBtn = null!;
    bool swipes;

    /// <summary>Raised with whether swiping was chosen.</summary>
    public event Action<bool>? Confirmed;

    public void Open()
    {
        Object.Shown = true;
        ChooseControls(swipe: true);
        Select(controlsOkBtn);
    }

    protected override void OnCreate()
    {
        buttonsBtn = Wire("TutButtonBtn", UiSound.Pick, () => ChooseControls(swipe: false));
        swipingBtn = Wire("TutSwipingBtn", UiSound.Pick, () => ChooseControls(swipe: true));
        controlsOkBtn = Wire("OkBtn", UiSound.Confirm, Close);
        // The arguments are the neighbours above, below, left and right: buttons lie to the left
        // of swiping, with OK beneath both.
        SetNavigation(buttonsBtn, null, controlsOkBtn, null, swipingBtn);
        SetNavigation(swipingBtn, null, controlsOkBtn, buttonsBtn, null);
        SetNavigation(controlsOkBtn, swipingBtn, null, null, null);
    }

    static void Mark(Button choice, bool isChosen)
    {
        choice.Get<FadeGroup>().opacity = isChosen ? 1 : UnchosenOpacity;
        choice.Child("Chosen").Shown = isChosen;
    }

    void ChooseControls(bool swipe)
    {
        swipes = swipe;
        Mark(swipingBtn, swipe);
        Mark(buttonsBtn, !swipe);
    }

    void Close()
    {
        // Hidden before the event, so a handler that opens the popup again is not undone.
        Object.Shown = false;
        Confirmed?.Invoke(swipes);
    }
}
