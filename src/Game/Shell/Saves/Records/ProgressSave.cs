namespace Tarnwickfolk.Game;

/// <summary>What the player has earned; the cloud save mirrors it.</summary>
public sealed class ProgressSave
{
    public int version = SaveJson.Version;
    public int gold;
    public int arcadeHighscore;
    public int storyProgress;
    public CareerSave currentCareer = new();
    public BestCareerSave bestCareer = new();
    public MultiplayerSave multiplayer = new();
    public AchievementStatsSave achievementStats = new();
}
