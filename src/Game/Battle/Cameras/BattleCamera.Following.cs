namespace Tarnwickfolk.Game;

public sealed partial class BattleCamera
{
    /// <summary>The share of the way to its target that the camera covers in a second.</summary>
    const float FollowRate = 5, CloseFollowRate = 7.5f, DeathRate = 2;

    // The farther apart the fighters, the higher, farther back, steeper and wider the view that holds both.
    const float BothHeight = 2, HeightPerGap = 0.06f, BothDepth = -8, DepthPerGap = 0.1f, PitchPerGap = 0.6f, FovBelowLeast = 1;

    SceneObject p1 = null!, p2 = null!;
    SceneObject? deathFollowTr;
    bool following;

    /// <summary>The side that the camera stays with; with none it keeps both in view.</summary>
    Side followed;

    /// <summary>Follows the one human, or both fighters where there are two or none.</summary>
    public void SetBattleCamFollow(bool follow)
    {
        following = follow;
        followed = (Hub.gameMode, Hub.p1Controller.IsHuman(), Hub.p2Controller.IsHuman()) switch
        {
            (not (GameMode.QuickFight or GameMode.Multiplayer), _, _) or (_, true, false) => Side.One,
            (_, false, true) => Side.Two,
            _ => Side.None,
        };
    }

    /// <summary>Watches others in place of P1 and P2; null keeps the one that it has.</summary>
    public void SetFocus(SceneObject? one, SceneObject? two) => (p1, p2) = (one ?? p1, two ?? p2);

    /// <summary>Closes in on a corpse, once no other move is under way.</summary>
    public void SetDeathCamera(SceneObject? corpse) => deathFollowTr = corpse;

    void Follow()
    {
        var distance = Math.Abs(p1.Position.X - p2.Position.X);
        var (target, rate) = followed switch
        {
            Side.One => (BesideOne(p1.Position.X - 1, distance), CloseFollowRate),
            Side.Two => (BesideOne(p2.Position.X + 1, distance), CloseFollowRate),
            _ when Hub.HasTwoHumans => (BackedAwayToFit(BetweenBoth(distance), distance), FollowRate),
            _ => (BetweenBoth(distance), FollowRate),
        };
        var next = Pose.Towards(target, FollowRate * Clock.Delta);
        Pose = next with
        {
            Position = Maths.Lerp(Position, target.Position, rate * Clock.Delta),
            Fov = followed == Side.None ? Math.Clamp(next.Fov, limits.MinFov, limits.MaxFov) : next.Fov,
        };
    }

    CameraPose BetweenBoth(float distance) => new(
        limits.Clamp(new(
            (p1.Position.X + p2.Position.X) / 2, BothHeight + HeightPerGap * distance, BothDepth - DepthPerGap * distance)),
        Math.Clamp(LevelPitch + PitchPerGap * distance, limits.MinRot, limits.MaxRot),
        limits.MinFov - FovBelowLeast + distance);

    // Two players who share the view must both stay in it, however far apart they hop.
    CameraPose BackedAwayToFit(CameraPose pose, float distance)
    {
        const float Margin = 1.2f, FloorEdgeZ = -7.8f, Climb = 0.55f;
        var halfWidthPerDepth = cam.Aspect * MathF.Tan(float.DegreesToRadians(limits.MaxFov / 2));
        var z = Math.Min(pose.Position.Z, -(distance / 2 + Margin) / halfWidthPerDepth);

        // It climbs and levels out as it goes, to keep the floor's near edge below the picture.
        var beyondFloor = FloorEdgeZ - z;
        var y = Math.Max(pose.Position.Y, beyondFloor * Climb);
        var steepest = float.RadiansToDegrees(MathF.Atan2(y, beyondFloor)) - limits.MaxFov / 2;
        return new(new(pose.Position.X, y, z), Math.Min(pose.Pitch, steepest), pose.Fov);
    }

    // Low, near and narrow when the fighters are close, and opening out as they part.
    CameraPose BesideOne(float x, float distance)
    {
        const float WidestAt = 10;
        var near = new CameraPose(limits.Clamp(new(x, limits.Min.Y, limits.Max.Z)), limits.MinRot, limits.MinFov);
        var far = new CameraPose(limits.Clamp(new(x, limits.Max.Y, limits.Min.Z)), limits.MaxRot, limits.MaxFov);
        return near.Towards(far, distance / WidestAt);
    }

    // In real time, so that the shot keeps its pace through the slow motion.
    void WatchTheFallen(SceneObject corpse)
    {
        const float DeathFov = 27;
        var target = new CameraPose(limits.Clamp(corpse.Position with { Z = limits.Max.Z }), limits.MinRot, DeathFov);
        Pose = Pose.Towards(target, DeathRate * Clock.RealDelta);
    }
}
