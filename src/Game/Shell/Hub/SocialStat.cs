namespace Tarnwickfolk.Game;

/// <summary>A figure that achievements and leaderboards follow.</summary>
public enum SocialStat
{
    Kills,
    ArcadeHighscore,
    CareerFame,
    CareerBattles,
    CareerWins,
    TutorialDone,
    QuickFightWins,
    WarWins,
    MultiplayerWins,
}
