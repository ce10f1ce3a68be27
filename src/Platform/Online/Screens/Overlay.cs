namespace Tarnwickfolk.Platform;

/// <summary>
/// Holds the services' screens, and the game's notices that outlive scenes, before a camera of its own, in front of
/// whichever scene comes and goes.
/// </summary>
public sealed class Overlay : Singleton<Overlay>
{
    public static T Show<T>(Prefab screen) where T : class
    {
        var overlay = Existing ?? ServiceScreens.Named.overlay.Create().Get<Overlay>();
        return screen.Create(overlay.Object).Get<T>();
    }
}
