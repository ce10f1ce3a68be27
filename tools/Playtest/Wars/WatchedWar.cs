namespace Tarnwickfolk.Playtest;

/// <summary>One campaign that the computer plays against itself, and what was seen of it.</summary>
sealed class WatchedWar
{
    const int LongestWar = 400;
    const int FrameRate = 60;
    const int FastestSpeed = 2;

    // An army is stuck when it has not got this far from one spot in so many days.
    const float Stride = 0.5f;
    const int StuckAfterDays = 5;

    readonly WarSetUp setUp;
    readonly Dictionary<Army, (Vector3 Spot, int Day)> lastProgress = [];
    readonly HashSet<Army> stuck = [], onWater = [];
    long frames, framesThatAllocate, bytes;

    WatchedWar(WarSetUp setUp) => this.setUp = setUp;

    public bool IsFinished { get; private set; }

    public int Days { get; private set; }

    /// <summary>Nobody has won a war that ended with the fall of the player's faction, and several rivals left.</summary>
    public string? Winner { get; private set; }

    public int StuckArmies => stuck.Count;

    public int ArmiesOnWater => onWater.Count;

    public double BytesPerFrame => (double)bytes / frames;

    /// <summary>Orders and news make texts and lists; a frame in which nothing happens makes nothing.</summary>
    public double ShareOfFramesThatAllocate => (double)framesThatAllocate / frames;

    public static WatchedWar Play(WarSetUp setUp, int seed)
    {
        using var game = setUp.Launch(new() { Seed = seed, FrameRate = FrameRate });
        var war = new WatchedWar(setUp);
        game.Campaign.SetSpeedIndex(FastestSpeed);
        war.Watch(game.LetComputerLead());
        return war;
    }

    public override string ToString() =>
        $"{setUp.Scenario}{(setUp.RandomSetup ? " at random" : "")} as {setUp.Faction}: "
        + $"{(IsFinished ? Winner is null ? "lost" : $"won by {Winner}" : "undecided")} on day {Days}";

    void Watch(Driver game)
    {
        var (map, land) = (game.Campaign, Scene.Get<WalkableArea>());
        for (; !map.gameOver && map.day < LongestWar; frames++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            (bytes, framesThatAllocate) = (bytes + allocated, framesThatAllocate + Math.Sign(allocated));
            foreach (var army in map.armies)
                Follow(army, land, map.day);
        }

        (IsFinished, Days, Winner) = (map.gameOver, map.day, map.gameOver ? map.FindVictor()?.saveId : null);
    }

    void Follow(Army army, WalkableArea land, int day)
    {
        if (!army.spawned)
        {
            lastProgress.Remove(army);
            return;
        }

        if (!land.Contains(army.Position))
            onWater.Add(army);
        if (!lastProgress.TryGetValue(army, out var last) || Vector3.Distance(last.Spot, army.Position) > Stride)
            lastProgress[army] = (army.Position, day);
        else if (day - last.Day > StuckAfterDays)
            stuck.Add(army);
    }
}
