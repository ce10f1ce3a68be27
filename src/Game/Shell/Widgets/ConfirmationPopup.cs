namespace Tarnwickfolk.Game;

/// <summary>Asks a yes-or-no question, or tells news with one answer when it has no cancel button. The menu that asked
/// cancels it on Back.</summary>
public sealed class ConfirmationPopup : Component
{
    public required SceneObject body;
    public required Label title;
    public required Label text;
    public required Button confirmBtn;
    public required Button cancelBtn;

    bool wasAsked;

    /// <summary>True for yes. The popup is already closed, so a handler may ask again.</summary>
    public event Action<bool>? confirmed;

    public bool IsOpen => body.Shown;

    public void LoadPopup(string titleText, string bodyText)
    {
        wasAsked = true;
        body.Shown = true;
        title.text = titleText;
        text.text = bodyText;

        // The focus starts on the answer that destroys nothing, and cannot leave for the menu behind.
        var safe = cancelBtn.Object.Shown ? cancelBtn : confirmBtn;
        MenuBase.SetNavigation(confirmBtn, null, null, safe, safe);
        MenuBase.SetNavigation(cancelBtn, null, null, confirmBtn, confirmBtn);
        MenuBase.Select(safe);
    }

    public void Confirm(bool answer)
    {
        body.Shown = false;
        confirmed?.Invoke(answer);
    }

    public void Cancel()
    {
        SoundManager.instance.UISound(UiSound.Back);
        Confirm(false);
    }

    protected override void OnCreate()
    {
        confirmBtn.Clicked += () =>
        {
            SoundManager.instance.UISound(UiSound.Click);
            Confirm(true);
        };
        cancelBtn.Clicked += Cancel;
    }

    // A menu that comes earlier in the scene may already have asked in its own first frame.
    protected override void OnFirstFrame() => body.Shown &= wasAsked;
}
