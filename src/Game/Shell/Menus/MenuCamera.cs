namespace Tarnwickfolk.Game;

/// <summary>Gives a menu scene's camera the background colour of an arena.</summary>
public sealed class MenuCamera : Component
{
    Camera cam = null!;

    public void SetBGColor(ArenaId arena) => cam.background = GameMaster.Instance.arenaBgColor[(int)arena];

    protected override void OnCreate() => cam = Scene.Find("Camera")!.Get<Camera>();
}
