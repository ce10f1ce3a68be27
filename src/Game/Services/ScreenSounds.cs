namespace Tarnwickfolk.Game;

/// <summary>Gives a service's screen the menus' sounds: one as it opens, and a click for each of its buttons.</summary>
public sealed class ScreenSounds : Component
{
    [Main]
    public UiSound opening = UiSound.OpenWindow;

    protected override void OnEnabled() => SoundManager.Instance.UISound(opening);

    protected override void OnCreate()
    {
        foreach (var button in Object.FindAll<Button>())
            button.Clicked += () => SoundManager.Instance.UISound(UiSound.Click);
    }
}
