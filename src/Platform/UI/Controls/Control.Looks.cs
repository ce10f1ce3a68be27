/*
 * Picks the control's state from input and focus, and dresses its image, icon, label and focus
 * mark in the matching look. WearLook runs eased after a frame, but at once when the control is
 * enabled or disabled. ScaleTo keeps the game's own scale apart from the look's factor.
 */
namespace Tarnwickfolk.Platform;

public partial class Control
{
    const float SubmitFlashSeconds = 0.1f;
    const float EasingRate = 24;
    const float SettledScale = 0.001f;

    public Image? image;
    public Image? icon;
    public Label? label;

    /// <summary>Shown only while the control visibly has the focus.</summary>
    public SceneObject? focusMark;

    public Look? hover;
    public Look? focused;
    public Look? pressed;
    public Look? disabled;

    /// <summary>
    /// Infinitely long ago, so no flash shows before the first submit.
    /// </summary>
    double submittedAt = double.NegativeInfinity;
    float lookScale = 1;
    Vector3 ownScale;
    Vector3 wornScale;

    /// <summary>
    /// The first match wins: a disabled control never looks pressed, and a press hides focus and
    /// hover.
    /// </summary>
    public ControlState State =>
        !interactable ? ControlState.Disabled
        : !IsRunning ? ControlState.Normal
        : UIEvents.IsPressed(this) || Clock.RealTime - submittedAt < SubmitFlashSeconds ? ControlState.Pressed
        : ShowsFocus ? ControlState.Focused
        : UIEvents.Hovered == this ? ControlState.Hover
        : ControlState.Normal;

    protected virtual bool ShowsFocus => (UIEvents.KeysInUse && UIEvents.Selected == this) || ScreenKeyboard.Points(this);

    /// <summary>Looks pressed for a moment, as the answer to a key.</summary>
    protected void Flash() => submittedAt = Clock.RealTime;

    protected override void OnAfterFrame() => WearLook(eased: true);

    void WearLook(bool eased)
    {
        var state = State;
        var look = state switch
        {
            ControlState.Hover => hover,
            ControlState.Focused => focused,
            ControlState.Pressed => pressed,
            ControlState.Disabled => disabled,
            _ => null,
        };

        if (image != null)
            (image.Look, image.State) = (look, state);
        if (icon != null)
            (icon.Look, icon.IsIcon) = (look, true);
        label?.Look = look;
        focusMark?.Shown = IsRunning && ShowsFocus;
        ScaleTo(look?.scale ?? 1, eased);
    }

    // The game may scale the control too, so the look multiplies whatever scale the game last set.
    void ScaleTo(float wanted, bool eased)
    {
        if (wanted == 1 && lookScale == 1)
            return;

        // A scale not written here last is the game's, and becomes the new base: 2 set under a
        // steady look of 1.1 is worn as 2.2.
        if (lookScale == 1 || Object.LocalScale != wornScale)
            ownScale = Object.LocalScale;

        // Decays by time, not by frame: 1/60 s leaves about 67% of the gap.
        var remaining = eased ? (lookScale - wanted) * MathF.Exp(-EasingRate * Clock.RealDelta) : 0;
        // Landing exactly on 1 lets the early return above stop touching the scale.
        lookScale = Math.Abs(remaining) < SettledScale ? wanted : wanted + remaining;
        Object.LocalScale = wornScale = ownScale * lookScale;
    }
}
