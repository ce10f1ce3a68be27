namespace Tarnwickfolk.Playtest;

/// <summary>Every arena at its centre and both ends, and from the furthest poses that the cameras take.</summary>
sealed class ArenasRoute : Route
{
    // How far the following camera goes in each arena, and its nearest distance.
    static readonly (ArenaId Arena, float Left, float Right, float Distance)[] Reaches =
    [
        (ArenaId.Ludus, -5.3f, 5.3f, 7.5f),
        (ArenaId.Hispania, -6.5f, 6.5f, 8),
        (ArenaId.Gallia, -7.5f, 7.5f, 8),
        (ArenaId.Macedonia, -7.5f, 7.5f, 7),
        (ArenaId.Aegyptus, -14.25f, 11.5f, 8),
        (ArenaId.Colosseum, -16, 16, 9),
        (ArenaId.Palace, -10, 6, 9),
    ];

    static readonly float[] Wounds = [-2.6f, -2.6f, -2.6f, 0.2f, 2.6f, 2.6f];

    public override void Walk(Tour tour)
    {
        var game = tour.Open("Arenas");
        GameMaster.Instance.option[OptionSlot.Gore] = (int)GoreLevel.Wounds;
        foreach (var (arena, left, right, distance) in Reaches)
        {
            Show(arena, GameMode.QuickFight, crowdLevel: 1);
            Shoot($"{arena}-centre", new(0, 2, -distance), pitch: 10, fieldOfView: 32);
            Shoot($"{arena}-left", new(left, 2.5f, -distance - 1.5f), pitch: 15, fieldOfView: 42);
            Shoot($"{arena}-right", new(right, 2, -distance), pitch: 10, fieldOfView: 30);
            Shoot($"{arena}-winner", new(right + 1, 1.8f, -7), pitch: 5, fieldOfView: 30);
            Show(arena, GameMode.QuickFight, crowdLevel: 0);
            Shoot($"{arena}-sky", new(0, 3.5f, -13), pitch: 10, fieldOfView: 41);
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
            Scene.Find("Fighters")!.Position = new(from.X * 0.6f, 0, 0);
            game.Step();
            tour.Stop(name.ToLowerInvariant());
        }
    }
}
