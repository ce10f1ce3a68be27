/*
 * Takes pictures of bare arenas without running a fight, by placing the camera and the fighters by
 * hand. Show sets up an arena and its crowd, and the Shoot calls after it picture whatever it left
 * standing, so a Show must come first. The loop does this twice for each arena, with and without a
 * crowd, and the last shots use the arcade's palace.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>Every arena at its centre and both ends, and from the furthest poses that the cameras take.</summary>
sealed class ArenasRoute : Route
{
    /// <summary>
    /// Places along X where blood is spawned; a repeated value puts more there, so the left spot
    /// gets three, the right two and the middle one.
    /// </summary>
    static readonly float[] Wounds = [-2.6f, -2.6f, -2.6f, 0.2f, 2.6f, 2.6f];

    public override void Walk(Tour tour)
    {
        var game = tour.Open("Arenas");
        GameMaster.Instance.option[OptionSlot.Gore] = (int)GoreLevel.Wounds;
        // Counts through the enum's numbers, so the arenas must be numbered without gaps from
        // Ludus to Palace.
        for (var arena = ArenaId.Ludus; arena <= ArenaId.Palace; arena++)
        {
            var (min, max, minRot, maxRot, minFov, maxFov) = CameraLimits.Of(arena);
            Show(arena, GameMode.QuickFight, crowdLevel: 1);
            // Between them the next three shots reach both limits of X, Y, Z, pitch and field of
            // view; the left one pairs the greatest height and angles with the smallest Z.
            Shoot($"{arena}-centre", new(0, min.Y, max.Z), minRot, minFov);
            Shoot($"{arena}-left", new(min.X, max.Y, min.Z), maxRot, maxFov);
            Shoot($"{arena}-right", new(max.X, min.Y, max.Z), minRot, minFov);
            Shoot($"{arena}-winner", new(max.X + 1, 1.8f, -7), pitch: 5, fieldOfView: 30);
            Show(arena, GameMode.QuickFight, crowdLevel: 0);
            Shoot($"{arena}-sky", new(0, 3.5f, -13), pitch: 10, CameraLimits.Of(arena).IntroFov(newArena: true));
        }

        Show(ArenaId.Palace, GameMode.Arcade, crowdLevel: 0);
        Shoot("arcade-throne", new(8.5f, 2.5f, -6), pitch: 10, fieldOfView: 35);
        Shoot("arcade-entrance", new(-10, 2.2f, -8), pitch: 10, fieldOfView: 30);
        Shoot("ending-start", new(3, 1, -3.5f), pitch: 0, fieldOfView: 40);
        Shoot("ending", new(7.3f, 1.7f, -6.5f), pitch: 5, fieldOfView: 32);

        void Show(ArenaId arena, GameMode mode, int crowdLevel)
        {
            GameMaster.Instance.gameMode = mode;
            ArenaMaster.Instance.SetArena(arena, crowdLevel, cleanBlood: true);
            for (var team = 1; team <= 2; team++)
                Scene.Find($"Trainer{team}")!.Position = GameMaster.GetTrainerPosition(team, arena);
            // Blood has to follow SetArena, which is told to clean it away.
            foreach (var x in Wounds)
                ArenaMaster.Instance.SpawnBlood(x, dir: 0);
            game.Wait(2);
        }

        void Shoot(string name, Vector3 from, float pitch, float fieldOfView)
        {
            var camera = Scene.Find("Camera")!;
            camera.Position = from;
            camera.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(pitch));
            camera.Get<Camera>().fieldOfView = fieldOfView;
            // The fighters follow the camera only part of the way: a camera at X 8.5 puts them at
            // 5.1, and one at 0 leaves them in the middle.
            Scene.Find("Fighters")!.Position = new(from.X * 0.6f, 0, 0);
            game.Step();
            tour.Stop(name.ToLowerInvariant());
        }
    }
}
