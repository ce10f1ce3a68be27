namespace Tarnwickfolk.Game;

/// <summary>The base of every scene controller and menu page: it hears Back, and finds and wires controls.</summary>
/// <remarks>An override of OnFirstFrame, OnEnabled or OnDestroy calls the base first.</remarks>
public abstract class MenuBase : Component
{
    /// <summary>Canvas units to one world unit of the UI camera.</summary>
    public const float UnitsToCanvas = 200;

    int shownFrame;

    protected static bool isMobilePlatform => GameMaster.IsMobilePlatform;

    /// <summary>Whether Escape or any pad's Start went down this frame.</summary>
    public static bool PausePressed() => GameInput.Down(Key.Escape) || Gamepads.WentDown(PadButton.Start);

    public static void ClearSelection() => UIEvents.ClearFocus();

    /// <summary>Gives a control the focus, at once for a player on keys or a pad, otherwise at their next use.</summary>
    public static void Select(Control? control) => UIEvents.OfferFocus(control);

    public static void SetNavigation(Control control, Control? up, Control? down, Control? left, Control? right)
    {
        control.navigable = true;
        control.Neighbours = new Neighbours(up, down, left, right);
    }

    /// <summary>Escape or a pad's east button, while this menu is shown.</summary>
    public virtual void OnBack()
    {
    }

    protected static void Play(UiSound sound) => SoundManager.instance.UISound(sound);

    /// <summary>Finds the button at a path under an object and has its click call a handler.</summary>
    protected static Button Wire(SceneObject root, string path, Action onClick)
    {
        var button = root.Child(path).Get<Button>();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Finds the button at a path under this menu and has its click call a handler.</summary>
    protected Button Wire(string path, Action onClick) => Wire(Object, path, onClick);

    /// <summary>The same, with a sound before the handler.</summary>
    protected Button Wire(string path, UiSound sound, Action onClick) => Wire(path, (() => Play(sound)) + onClick);

    /// <summary>The same, for a button that the scene has already named.</summary>
    protected static void Wire(Button button, UiSound sound, Action onClick) => button.Clicked += (() => Play(sound)) + onClick;

    /// <summary>Links the controls now on the screen by where they stand, and focuses one of them.</summary>
    protected static void Refocus(Control? control)
    {
        UINavigation.Rebuild();
        Select(control);
    }

    /// <summary>Writes the label at a path under this menu.</summary>
    protected void SetText(string path, string text) => Child<Label>(path).text = text;

    protected void Show(string path, bool shown = true) => Child(path).Shown = shown;

    protected override void OnEnabled() => shownFrame = Clock.Frame;

    protected override void OnFirstFrame() => UIEvents.Cancelled += OnCancelPerformed;

    protected override void OnDestroy() => UIEvents.Cancelled -= OnCancelPerformed;

    // A page that this very press brought back must not answer it too, or Back would skip a page.
    void OnCancelPerformed()
    {
        if (IsRunning && shownFrame != Clock.Frame)
            OnBack();
    }
}
