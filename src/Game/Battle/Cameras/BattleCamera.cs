/*
 * Lets at most one mover write the camera's pose in OnAfterFrame: a running transition, else
 * following, else the watch on a corpse. The public methods arm these movers or cut straight to a
 * pose, and RestCamera disarms all three. Following and the corpse watch clamp to the limits that
 * SetCameraLimits stores, so those must be set first.
 */
namespace Tarnwickfolk.Game;

/// <summary>Moves a battle's camera rig: through scripted shots, after the fighters, and onto the fallen.</summary>
public sealed partial class BattleCamera : Component
{
    const float WarMargin = 2.75f;
    const float ShakeRoughness = 2;

    Camera cam = null!;
    CinemaBars cinemaBars = null!;
    CameraLimits limits;

    /// <summary>
    /// The position lives on the rig and the field of view on its child camera, so both are read
    /// live; the pitch is remembered here instead of being worked back out of the rotation.
    /// </summary>
    public CameraPose Pose
    {
        get => new(Position, field.Pitch, cam.fieldOfView);
        private set
        {
            (field, Position, cam.fieldOfView) = (value, value.Position, value.Fov);
            Object.Rotation = Maths.Turn(new Vector3(value.Pitch, 0, 0));
        }
    }

    static GameMaster Hub => GameMaster.Instance;

    /// <summary>
    /// War adds 2.75 on each side: limits of -5.3 to 5.3 across become -8.05 to 8.05.
    /// </summary>
    public void SetCameraLimits(ArenaId arena) =>
        limits = CameraLimits.Of(arena).WidenedBy(Hub.gameMode == GameMode.War ? WarMargin : 0);

    /// <param name="background">An arena, or the place of another colour in <see cref="GameMaster.arenaBgColor"/>.</param>
    public void SetBGColor(int background) => cam.background = Hub.arenaBgColor[background];

    /// <summary>Ends every move; the camera stays where it is.</summary>
    public void RestCamera() => (transitioning, following, deathFollowTr) = (false, false, null);

    public void Shake(float magnitude, float fadeOut) =>
        cam.Get<CameraShaker>().ShakeOnce(magnitude, ShakeRoughness, fadeIn: 0, fadeOut);

    public void ToggleCinemaBars(bool shown) => cinemaBars.Toggle(shown);

    /// <inheritdoc cref="CinemaBars.PlayCutscene"/>
    public void CinemaBarsCutscene(float seconds, bool fadeIn) => cinemaBars.PlayCutscene(seconds, fadeIn);

    protected override void OnCreate()
    {
        cam = Child<Camera>("Camera");
        cinemaBars = Scene.Get<CinemaBars>();
        (p1, p2) = (Scene.Get("P1"), Scene.Get("P2"));
        Pose = new(ArenaPos, LevelPitch, CloseFov);
    }

    protected override void OnFirstFrame()
    {
        SetCameraLimits(Hub.GetCurrentArena());
        // Replaces the close view from OnCreate; where the widest view is 61, a new arena opens at
        // 56.
        cam.fieldOfView = limits.IntroFov(Hub.cNewMap);
    }

    protected override void OnAfterFrame()
    {
        // A transition leaves the following flag alone, so a camera that was following resumes
        // once the glide ends.
        if (transitioning)
            AdvanceTransition();
        else if (following)
            Follow();
        else if (deathFollowTr is not null)
            WatchTheFallen(deathFollowTr);
    }
}
