using static Tarnwickfolk.Game.WarScenarioDefinition;

namespace Tarnwickfolk.Game;

public sealed partial class WarMapManager
{
    /// <summary>Once the war is decided, it is neither judged nor saved again.</summary>
    public bool gameOver { get; private set; }

    public int TownsToWin() => Math.Clamp((int)MathF.Ceiling(Factions.Rules.holdTownsShare * towns.Length), 1, towns.Length);

    public string GoalText() => Factions.Rules.victory switch
    {
        VictoryType.SurviveDays => Loc.Get("War/GoalSurviveDays", Factions.Rules.surviveDays),
        VictoryType.HoldTowns => Loc.Get("War/GoalHoldTowns", TownsToWin(), towns.Length),
        _ => Loc.Get("War/GoalDefeatAll"),
    };

    /// <summary>Strikes a faction out if it has just lost its last town and army, and sees whether the war is decided.</summary>
    public void CheckForFactionDestroyed(int faction)
    {
        if (!gameOver && Factions.factions.ElementAtOrDefault(faction) is { destroyed: false } beaten && IsWipedOut(beaten))
        {
            beaten.destroyed = true;
            SetFactionAIEnabled(faction, false);
            warMapUIManager.FactionDestroyed(faction);
            if (beaten == Player)
                GameOver(Faction.None);
            else
                stats.factionsDestroyed++;
        }
        CheckVictory();
    }

    public void CheckVictory()
    {
        if (started && !gameOver && FindVictor() is { } victor)
            GameOver(victor.index);
    }

    /// <param name="winningFaction"><see cref="Faction.None"/> when the player's faction was destroyed.</param>
    public void GameOver(int winningFaction)
    {
        if (gameOver)
            return;

        gameOver = true;
        bool won = winningFaction == PlayerFaction;
        AnalyticsEvents.WarEnded(won ? "won" : "lost", day);
        if (won)
        {
            GameMaster.Instance.CountAchievementStat(SocialStat.WarWins);
            ReviewPrompt.WarWon();
        }
        warMapUIManager.GameOverMenu(winningFaction);
    }

    bool IsWipedOut(Faction faction) =>
        !faction.neutral && FactionArmyCount(faction.index) == 0 && !FactionHasATown(faction.index);

    /// <summary>The faction that has met the terms of victory, if any has.</summary>
    public Faction? FindVictor()
    {
        var standing = Array.FindAll(Factions.factions, faction => !faction.neutral && !faction.destroyed);
        return standing is [var last] ? last : Factions.Rules.victory switch
        {
            VictoryType.SurviveDays when day >= Factions.Rules.surviveDays && !Player.destroyed => Player,
            VictoryType.HoldTowns => Array.Find(standing, faction => FactionTownCount(faction.index) >= TownsToWin()),
            _ => null,
        };
    }
}
