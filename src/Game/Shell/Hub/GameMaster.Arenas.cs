namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    /// <summary>The place in <see cref="arenaBgColor"/> of the war's battlefield, after the arenas.</summary>
    public const int WarBackground = (int)ArenaId.Palace + 1;

    const int PalaceOpensAtScore = 10;

    /// <summary>What the cameras clear to behind each arena.</summary>
    public Colour[] arenaBgColor = [];

    public static MusicTrack MusicOf(ArenaId arena) => MusicTrack.Ludus + (int)arena;

    /// <summary>Where the trainer of team 1 or 2 stands.</summary>
    public static Vector3 GetTrainerPosition(int team, ArenaId arena)
    {
        Vector2 place = arena switch
        {
            ArenaId.Ludus => new(7.2f, 0.2f),
            ArenaId.Hispania => new(8.7f, 0.3f),
            ArenaId.Gallia => new(10.6f, 0.6f),
            ArenaId.Macedonia => new(9.9f, 2),
            ArenaId.Aegyptus => new(14.35f, 1.4f),
            ArenaId.Colosseum => new(18.4f, 3.5f),
            ArenaId.Palace => team == 1 ? new(8, 0.4f) : new(11.5f, 0),
            _ => Vector2.Zero,
        };
        return new(team == 2 ? -place.X : place.X, place.Y, 0);
    }

    public ArenaId GetCurrentArena() => gameMode switch
    {
        GameMode.Career => cArena,
        GameMode.Arcade => ArenaId.Palace,
        GameMode.QuickFight => qfArena,
        GameMode.Multiplayer => mpArena,
        GameMode.War => ArenaId.Aegyptus,
        _ => ArenaId.Ludus,
    };

    public (float Left, float Right) GetArenaXLimits()
    {
        float halfWidth = GetCurrentArena() switch
        {
            ArenaId.Ludus or ArenaId.Hispania => 6.5f,
            ArenaId.Gallia or ArenaId.Macedonia => 9,
            ArenaId.Aegyptus => 13.5f,
            ArenaId.Colosseum => 17.5f,
            _ => 7,
        };
        return (-halfWidth, halfWidth);
    }

    /// <summary>Whether a Quick Fight may use it: a career must have reached it, or for the palace an arcade run.</summary>
    public bool IsArenaUnlocked(ArenaId arena) => arena >= ArenaId.Palace
        ? aHighscore >= PalaceOpensAtScore
        : arena <= GetCareerArena(GetCareerLevel(Math.Max(cBestFame, cCurFame)));
}
