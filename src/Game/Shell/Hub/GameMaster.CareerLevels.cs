namespace Tarnwickfolk.Game;

// Levels count from 1. Without an argument, each of these speaks of the running career.
public sealed partial class GameMaster
{
    const int MaxFame = 15000;

    static readonly (int Fame, string Title, ArenaId Arena)[] CareerLevels =
    [
        (0, "Career/Level-Weakling", ArenaId.Ludus),
        (100, "Career/Level-Fledgling", ArenaId.Hispania),
        (250, "Career/Level-Neophyte", ArenaId.Hispania),
        (500, "Career/Level-Prospect", ArenaId.Gallia),
        (750, "Career/Level-Underdog", ArenaId.Gallia),
        (1000, "Career/Level-Brawler", ArenaId.Gallia),
        (1500, "Career/Level-Challenger", ArenaId.Macedonia),
        (2000, "Career/Level-Fighter", ArenaId.Macedonia),
        (2500, "Career/Level-Warrior", ArenaId.Macedonia),
        (3500, "Career/Level-Veteran", ArenaId.Aegyptus),
        (5000, "Career/Level-Contender", ArenaId.Aegyptus),
        (6500, "Career/Level-Victor", ArenaId.Aegyptus),
        (8000, "Career/Level-Master", ArenaId.Colosseum),
        (10000, "Career/Level-Champion", ArenaId.Colosseum),
        (12500, "Career/Level-Legend", ArenaId.Colosseum),
    ];

    public bool HasMaxFame => cCurFame >= MaxFame;

    /// <summary>The fame at which the next fight is the last.</summary>
    public static int GetCareerMaxFame() => MaxFame;

    /// <summary>The level at which an arena opens; one that no career reaches counts as the Colosseum.</summary>
    public static int GetCareerArenaLevel(ArenaId arena) =>
        Array.FindIndex(CareerLevels, level => level.Arena == arena || level.Arena == ArenaId.Colosseum) + 1;

    public int GetCareerLevel(int? fame = null)
    {
        int level = 1;
        while (level < CareerLevels.Length && CareerLevels[level].Fame <= (fame ?? cCurFame))
            level++;
        return level;
    }

    public string GetCareerLevelName(int? fame = null) => Loc.Get(CareerLevels[GetCareerLevel(fame) - 1].Title);

    /// <summary>The fame at which the next level starts.</summary>
    public int GetNextCareerFame(int? fame = null) =>
        GetCareerLevel(fame) is var level && level < CareerLevels.Length ? CareerLevels[level].Fame : MaxFame;

    /// <summary>The fame at which the level started.</summary>
    public int GetLastCareerFame(int? fame = null) => CareerLevels[GetCareerLevel(fame) - 1].Fame;

    public ArenaId GetCareerArena(int? level = null) =>
        CareerLevels[Math.Clamp(level ?? GetCareerLevel(), 1, CareerLevels.Length) - 1].Arena;
}
