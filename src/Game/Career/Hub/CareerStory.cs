namespace Tarnwickfolk.Game;

/// <summary>What the lanista has to say, and when. Only its last step is told again in a later career.</summary>
public static class CareerStory
{
    const int ChampionLevel = 14;

    /// <summary>What the final battle is worth to one who has beaten its champion.</summary>
    const int SurvivorsFame = 30000;

    static readonly Step[] Rise =
    [
        new(() => true, "Career/StoryWelcome1", "Career/StoryWelcome2", Gift: 250),
        new(() => Career.cCurWins > 0, "Career/StoryFirstWin1", "Career/StoryFirstWin2"),
        new(() => HasReached(ArenaId.Hispania), "Career/StoryHispania1", "Career/StoryHispania2"),
        new(() => HasReached(ArenaId.Gallia), "Career/StoryGallia1", "Career/StoryGallia2"),
        new(() => HasReached(ArenaId.Macedonia), "Career/StoryMacedonia1", "Career/StoryMacedonia2"),
        new(() => HasReached(ArenaId.Aegyptus), "Career/StoryAegyptus1", "Career/StoryAegyptus2"),
        new(() => HasReached(ArenaId.Colosseum), "Career/StoryColosseum1", "Career/StoryColosseum2"),
        new(() => Career.GetCareerLevel() >= ChampionLevel, "Career/StoryChampion1", "Career/StoryChampion2"),
    ];

    /// <summary>The last step is the first of these that fits.</summary>
    static readonly Step[] Endings =
    [
        new(() => Career.cCurFame == MaxFame && HasOutlivedTheArena, "Career/StoryFreed1", "Career/StoryFreed2", Gift: 1000),
        new(() => Career.cCurFame >= SurvivorsFame, "Career/StorySurvived1", "Career/StorySurvived2", Gift: 250),
        new(() => Career.HasMaxFame, "Career/StoryDied1", "Career/StoryDied2", Mood: ChatKind.Displeased),
    ];

    /// <summary>Whether the gladiator has won all the fame there is, and is alive to enjoy it.</summary>
    public static bool HasOutlivedTheArena => Career.HasMaxFame && Career.cPlayerStats.health > 0;

    static GameMaster Career => GameMaster.Instance;

    static int MaxFame => GameMaster.GetCareerMaxFame();

    static Step? DueStep => Array.Find(StepsAt(Career.storyProgress), step => step.IsDue());

    public static bool ShouldProgressStory() => DueStep is not null;

    /// <summary>The gold that comes with the step that is due.</summary>
    public static int GetGift() => DueStep?.Gift ?? 0;

    /// <summary>Sounds the lanista's voice and returns the texts of the step that is due.</summary>
    public static List<string> GetDialogue()
    {
        if (DueStep is not { } step)
            return [];

        SoundManager.Instance.Chat(step.Mood);
        return [Loc.Dialogue(step.First, Career.cPlayerStats.name), Loc.Dialogue(step.Second, Career.cPlayerStats.name)];
    }

    static Step[] StepsAt(int progress) => progress < Rise.Length ? [Rise[progress]] : progress == Rise.Length ? Endings : [];

    static bool HasReached(ArenaId arena) => Career.GetCareerArena() >= arena;

    sealed record Step(Func<bool> IsDue, string First, string Second, int Gift = 0, ChatKind Mood = ChatKind.Neutral);
}
