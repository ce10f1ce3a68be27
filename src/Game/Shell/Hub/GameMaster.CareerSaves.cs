/*
 * Moves careers between the hub's fields and the progress record, bounding numbers as they are
 * read. Loading changes only memory. SaveCurrentCareer and SaveHighscoreCareer replace a whole
 * record, then have the progress written and tell the listeners of the career's figures. The best
 * career is a smaller record beside the running one, and cBestFame is the bar for replacing it, so
 * the saved best should be loaded before a running career is offered as the new one.
 */
namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    public void LoadCurrentCareer()
    {
        // Without a saved career the fields stay as they are, which is why ReloadProgress clears
        // them before loading.
        if (SaveSystem.Progress.currentCareer is not { exists: true } career)
            return;

        // A number outside the enum's range is pulled to its nearest end, so -1 becomes stage 0.
        careerStage = (CareerStage)Math.Clamp(career.stage, 0, (int)CareerStage.Customization);
        cCurFame = SavedRange.Count(career.fame);
        cCurWins = SavedRange.Count(career.wins);
        cCurBattles = SavedRange.Count(career.battles);
        cSkillPoints = SavedRange.Count(career.skillPoints);
        cSpyActions = SavedRange.Count(career.spyActions);
        cAge = SavedRange.Count(career.age);
        cWines = Math.Clamp(career.wines, 0, MaxStaffLevel);
        cSurgeonAdRevives = SavedRange.Count(career.surgeonAdRevives);
        cSkill.Load(career.skills, 0, MaxSkill);
        cStaff.Load(career.staff, 0, MaxStaffLevel);
        cReward.Load(career.rewards, 0, SavedRange.MaxCount);
        CharacterSaveConverter.ToStats(career.player, cPlayerStats, contentDatabase);
        CharacterSaveConverter.ToStats(career.enemy, cEnemyStats, contentDatabase);
    }

    public void LoadHighscoreCareer()
    {
        if (BestCareer() is not { } best)
            return;

        cBestFame = SavedRange.Count(best.fame);
        CharacterSaveConverter.ToStats(best.character, cHSPlayerStats, contentDatabase);
    }

    /// <summary>Writes the career, and the gold with it.</summary>
    public void SaveCurrentCareer()
    {
        SaveSystem.Progress.currentCareer = new()
        {
            exists = true,
            stage = (int)careerStage,
            fame = cCurFame,
            wins = cCurWins,
            battles = cCurBattles,
            skills = cSkill.ToArray(),
            skillPoints = cSkillPoints,
            spyActions = cSpyActions,
            staff = cStaff.ToArray(),
            rewards = cReward.ToArray(),
            age = cAge,
            wines = cWines,
            surgeonAdRevives = cSurgeonAdRevives,
            player = CharacterSaveConverter.FromStats(cPlayerStats),
            enemy = CharacterSaveConverter.FromStats(cEnemyStats),
        };
        // Comes after the assignment, because it writes the whole progress record and so takes the
        // new career along.
        SaveGold();
        ReportCareerStats();
    }

    /// <summary>Keeps the running career as the best one if it has at least equalled that one's fame.</summary>
    public void SaveHighscoreCareer()
    {
        // A tie replaces the record: against a best of 500, a fame of 500 is kept and 499 is not.
        // Zero fame never counts.
        if (cCurFame > 0 && cCurFame >= cBestFame)
        {
            cBestFame = cCurFame;
            SaveSystem.Progress.bestCareer = new()
            {
                exists = true,
                fame = cCurFame,
                battles = cCurBattles,
                wins = cCurWins,
                character = CharacterSaveConverter.FromStats(cPlayerStats),
            };
            SaveSystem.SaveProgress();
        }

        ReportCareerStats();
    }

    public void DeleteHighscoreCareer()
    {
        SaveSystem.Progress.bestCareer = new();
        SaveSystem.SaveProgress();
    }

    /// <summary>Writes the story's step and the gold together, so that no step's gift can be had twice.</summary>
    public void SaveStoryProgress()
    {
        SaveSystem.Progress.storyProgress = storyProgress;
        SaveGold();
    }
}
