namespace Tarnwickfolk.Game;

public sealed partial class BattleCamera
{
    /// <summary>The tilt and the field of view of nearly every scripted shot.</summary>
    public const float LevelPitch = 10, CloseFov = 30;

    static readonly Vector3 ArenaPos = new(0, 2, -9);
    /// <summary>Where a fight that opens from above starts, high over the middle of the arena.</summary>
    public static readonly Vector3 skyPos = new(0, 3.5f, -13);
    static readonly Vector3 arcadePos = new(7.5f, 2.5f, -8);
    static readonly Vector3 arcadeEndPos = new(-10, 2.2f, -8);
    static readonly Vector3 WinnerShot = new(0, 1.8f, -7);

    bool transitioning;
    float transTimer, transSpeed;
    CameraPose transStart, transEnd;

    /// <summary>Glides from where it is to a pose, in 1 / <paramref name="speed"/> seconds of game time.</summary>
    public void TransitionTo(CameraPose end, float speed) =>
        (transitioning, transTimer, transSpeed, transStart, transEnd) = (true, 0, speed, Pose, end);

    public void SkyPos() => CutTo(skyPos);

    public void DownToArena() => TransitionFromTo(skyPos, ArenaPos, speed: 0.75f);

    public void WarIntro() => TransitionFromTo(new(0, 2.15f, -7.5f), new(0, 2.2f, -10), speed: 0.5f, limits.MaxFov);

    public void TutorialIntro() => TransitionFromTo(new(5, 2, -5), new(-1.8f, 2.2f, -9), speed: 0.35f);

    public void ArcadePos(ArcadeShot shot) => Pose = shot switch
    {
        ArcadeShot.Emperor => new(new(8, 2.5f, -6), LevelPitch, Pose.Fov),
        ArcadeShot.Hall => new(new(3.6f, 2.36f, -8.85f), LevelPitch, Pose.Fov),
        _ => new(new(6, 2.15f, -8), LevelPitch, limits.MinFov),
    };

    public void ArcadeIntro(ArcadeMove move)
    {
        var (start, end, speed, fov) = move switch
        {
            ArcadeMove.AwayFromEmperor => (new Vector3(8.5f, 2.5f, -6), arcadePos, 0.6f, CloseFov),
            ArcadeMove.ToEntrance => (arcadePos, arcadeEndPos, 0.8f, CloseFov),
            _ => (arcadeEndPos, new Vector3(3, 2.2f, -9), 0.8f, 35),
        };
        TransitionFromTo(start, end, speed, fov);
    }

    /// <summary>Moves in on the winner, the more slowly the farther away he stands.</summary>
    public void SetWinnerCam(SceneObject winner)
    {
        const float WinnerPitch = 5, SlowestToWinner = 0.5f, FastestToWinner = 1.5f, SlowerPerMetre = 0.1f;
        RestCamera();
        var x = winner.Position.X;
        var speed = Math.Max(SlowestToWinner, FastestToWinner - SlowerPerMetre * Math.Abs(x - Position.X));
        TransitionTo(new(WinnerShot with { X = x }, WinnerPitch, CloseFov), speed);
    }

    /// <summary>Glides until a fighter stands to the right of a panel in the middle of the screen.</summary>
    public void MakeRoomBeside(SceneObject fighter)
    {
        const float Aside = 2.4f, AsideSpeed = 1.5f;
        var place = limits.Clamp(new(fighter.Position.X - Aside, limits.Min.Y, limits.Min.Z));
        TransitionTo(new(place, LevelPitch, CloseFov), speed: AsideSpeed);
    }

    void CutTo(Vector3 position) => Pose = Pose with { Position = position, Pitch = LevelPitch };

    void TransitionFromTo(Vector3 start, Vector3 end, float speed, float fov = CloseFov)
    {
        CutTo(start);
        TransitionTo(new(end, LevelPitch, fov), speed);
    }

    void AdvanceTransition()
    {
        transitioning = transTimer < 1;
        transTimer = Math.Min(1, transTimer + transSpeed * Clock.Delta);
        Pose = transStart.Towards(transEnd, Maths.SmoothStep(transTimer));
    }
}
