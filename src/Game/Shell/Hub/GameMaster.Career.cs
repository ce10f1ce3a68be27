namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    public const int MaxSkill = 10;
    public const int MaxStaffLevel = 5;
    public const int StorySteps = 9;

    /// <summary>A new gladiator's age in half-years.</summary>
    public const int StartingAge = 32;

    public CareerStage careerStage;
    public ArenaId cArena;
    public int cCurFame, cBestFame, cCurBattles, cCurWins;

    /// <summary>In half-years.</summary>
    public int cAge;

    public int cWines, cSurgeonAdRevives, cSkillPoints, cSpyActions;

    /// <summary>Whether the next fight opens by introducing its arena.</summary>
    public bool cNewMap = true;

    public int storyProgress;

    public Slots<CareerSkill> cSkill { get; } = new();

    /// <summary>What the next fight pays.</summary>
    public Slots<CareerReward> cReward { get; } = new();

    public Slots<CareerStaff> cStaff { get; } = new();

    /// <summary>The career's gladiator. In this and the next two records, an empty name means nobody.</summary>
    public CharacterStats cPlayerStats => field ??= Record("CPlayerStats");

    /// <summary>The best career's gladiator.</summary>
    public CharacterStats cHSPlayerStats => field ??= Record("CHSPlayerStats");

    public CharacterStats cEnemyStats => field ??= Record("CEnemyStats");

    public int AgeInYears => cAge / 2;

    /// <summary>Ends the gladiator's career; his gold, staff and stores pass to the next.</summary>
    public void KillCareerCharacter()
    {
        ForgetGladiator(StartingAge);
        SaveCurrentCareer();
    }

    void ForgetGladiator(int nextAge)
    {
        careerStage = CareerStage.Start;
        cAge = nextAge;
        cSkill.Fill(0);
        cCurFame = cCurBattles = cCurWins = cSurgeonAdRevives = 0;
        cPlayerStats.name = "";
    }
}
