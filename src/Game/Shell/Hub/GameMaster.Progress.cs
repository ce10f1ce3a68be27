namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    const int AgeAfterReset = 16;

    /// <summary>Shared by all modes.</summary>
    public int gold;

    public int aHighscore;

    /// <summary>Whether the arcade's introduction has played since the launch or the last reset.</summary>
    public bool aHasPlayed;

    public int aCharSelected;

    public CharacterStats aPlayerStats => field ??= Record("APlayerStats");

    /// <summary>Pays a price if the gold suffices. The caller saves.</summary>
    public bool MakePurchase(int price)
    {
        if (gold < price)
            return false;

        if (price > 0)
            SoundManager.Instance.UISound(UiSound.Coins);
        gold -= price;
        return true;
    }

    public void LoadAllSaves()
    {
        LoadProgress();
        stat.Fill(0);
        stat.Load(SaveSystem.Settings.stats, 0, SavedRange.MaxCount);
        LoadOptions(SaveSystem.Settings.options);
        LoadQuickFight(SaveSystem.Settings.quickFight);
    }

    public void LoadProgress()
    {
        aHighscore = SavedRange.Count(SaveSystem.Progress.arcadeHighscore);
        storyProgress = Math.Clamp(SaveSystem.Progress.storyProgress, 0, StorySteps);
        LoadGold();
        LoadCurrentCareer();
        LoadHighscoreCareer();
        LoadMultiplayerPrefs();
    }

    public void LoadGold() => gold = SavedRange.Count(SaveSystem.Progress.gold);

    /// <summary>Follows a progress record that has been replaced, as by the cloud's.</summary>
    public void ReloadProgress()
    {
        ResetProgressState();
        LoadProgress();
        ReportCareerStats();
        SocialStatChanged?.Invoke(SocialStat.ArcadeHighscore);
    }

    /// <summary>Forgets the progress in memory and writes nothing; options, statistics and the Quick Fight stay.</summary>
    public void ResetProgressState()
    {
        ForgetGladiator(AgeAfterReset);
        gold = cBestFame = cWines = cSkillPoints = cSpyActions = storyProgress = 0;
        cReward.Fill(0);
        cStaff.Fill(0);
        (cArena, cNewMap) = (ArenaId.Ludus, true);
        cEnemyStats.name = cHSPlayerStats.name = aPlayerStats.name = "";
        (aHighscore, aHasPlayed, aCharSelected) = (0, false, 0);
        (mpRandomOpponent, mpRoomName, mpServerPref) = (true, "", "");
        mpCharInfo[MpRosterIndex] = 0;
    }

    public void SaveGold()
    {
        SaveSystem.Progress.gold = gold;
        SaveSystem.SaveProgress();
    }

    public void SaveArcadeHighscore(int score)
    {
        SaveSystem.Progress.arcadeHighscore = aHighscore = score;
        SaveSystem.SaveProgress();
        SocialStatChanged?.Invoke(SocialStat.ArcadeHighscore);
    }
}
