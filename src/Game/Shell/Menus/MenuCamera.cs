namespace Tarnwickfolk.Game;

/// <summary>Gives a menu scene's camera the background colour of an arena.</summary>
public sealed class MenuCamera : Component
{
    Camera cam = null!;

    public void SetBGColor(ArenaId arena) => cam.background = GameMaster.Instance.arenaBgColor[(int)arena];

    /// <summary>Puts an arena, swept clean, behind the menu.</summary>
    public void ShowArena(ArenaId arena, int crowdLevel = 0)
    {
        ArenaMaster.Instance.SetArena(arena, crowdLevel, cleanBlood: true);
        SetBGColor(arena);
    }

    protected override void OnCreate() => cam = Scene.Find("Camera")!.Get<Camera>();
}
