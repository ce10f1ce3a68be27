/*
 * Moves the camera between the whole camp and the banner, at once or eased over a third of a
 * second, with both ways writing Pose, which applies each value to cam.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarMenus
{
    const float CameraMoveSeconds = 1 / 3f;

    static readonly CameraPose WholeCamp = new(new(7.6f, 3.6f, -7), 10, 40);
    static readonly CameraPose AtBanner = new(new(11.1f, 2.7f, -1), 5, 30);
    static readonly CameraPose WalkedToBanner = AtBanner with { Position = new(11.46f, 2.24f, -1) };

    public required Camera cam;
    public required WarCamp camp;

    Sequence? camEnum;

    CameraPose Pose
    {
        get;
        set
        {
            field = value;
            (cam.Position, cam.fieldOfView) = (value.Position, value.Fov);
            cam.Object.LocalRotation = Maths.Turn(new Vector3(value.Pitch, 0, 0));
        }
    }

    void CamPosition(Page page, bool instant)
    {
        if (instant)
            Pose = page == Page.SelectGame ? WholeCamp : AtBanner;
        else
            Restart(ref camEnum, MoveCamera(page == Page.SelectGame ? WholeCamp : WalkedToBanner));
    }

    /// <summary>
    /// Not an iterator itself, so start is read once, at the call; a move that replaces another
    /// goes on from where the camera had got to.
    /// </summary>
    IEnumerator<Wait> MoveCamera(CameraPose end)
    {
        var start = Pose;
        return Tween.Over(CameraMoveSeconds, share => Pose = start.Towards(end, Maths.SmoothStep(share)));
    }
}
