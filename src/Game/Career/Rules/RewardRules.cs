namespace Tarnwickfolk.Game;

/// <summary>What a won fight pays, and what it does to the career.</summary>
public static class RewardRules
{
    const float Percent = 100;
    const int PercentPerSkillLevel = 10;
    const int HealthPerLevel = 5, HealthPerNewLevel = 100, HealthPerWillpower = 5;
    const int MaxHealthPerNewLevel = 5, MaxHealthPerWillpower = 2;
    const int LastStoryStep = GameMaster.StorySteps - 1;

    /// <summary>Fame, raised by charisma and the priest, or gold, raised by looting and the spy.</summary>
    public static Reward Prize(int promised, int skillLevel, int staffLevel)
    {
        var (bySkill, byStaff) = (skillLevel * PercentPerSkillLevel, staffLevel * StaffRules.RewardPercentPerLevel);
        return new(promised, bySkill, byStaff, promised + Maths.Round((bySkill / Percent + byStaff / Percent) * promised));
    }

    /// <param name="level">The level that the win has brought him to.</param>
    public static Reward Healing(int level, int newLevels, int willpower, int surgeonLevel)
    {
        int rest = newLevels > 0 ? HealthPerNewLevel * newLevels : HealthPerLevel * level;
        var (bySkill, byStaff) = (willpower * HealthPerWillpower, surgeonLevel * StaffRules.HealingPercentPerLevel);
        return new(rest, bySkill, byStaff, rest + bySkill + Maths.Round(byStaff / Percent * (rest + bySkill)));
    }

    /// <summary>Pays a win into the career and saves it.</summary>
    /// <param name="health">What the gladiator had left at the end.</param>
    /// <param name="javelins">What he carried out of the arena.</param>
    public static Winnings Book(GameMaster career, int health, int javelins)
    {
        var (skills, staff, gladiator) = (career.cSkill, career.cStaff, career.cPlayerStats);
        var fame = Prize(career.cReward[CareerReward.Fame], skills[CareerSkill.Charisma], staff[CareerStaff.Priest]);
        var gold = Prize(career.cReward[CareerReward.Gold], skills[CareerSkill.Looting], staff[CareerStaff.Spy]);
        int newLevels = Promote(career, fame.Total);
        career.gold += gold.Total;

        int willpower = skills[CareerSkill.Willpower];
        var healing = Healing(career.GetCareerLevel(), newLevels, willpower, staff[CareerStaff.Surgeon]);
        gladiator.health = Math.Max(1, Math.Min(health + healing.Total, gladiator.maxHealth));
        gladiator.maxHealth += newLevels * (MaxHealthPerNewLevel + willpower * MaxHealthPerWillpower);
        gladiator.throwables = Math.Max(gladiator.throwables, Math.Min(javelins, CharacterStats.MaxThrowables));

        SaveWhatFollows(career);
        return new(fame, gold, healing, newLevels);
    }

    /// <summary>The fame after a gain, which stops at the most that ordinary fights can give.</summary>
    public static int FameAfter(int fame, int gain) => Math.Min(fame + gain, GameMaster.GetCareerMaxFame());

    static int Promote(GameMaster career, int fame)
    {
        int oldLevel = career.GetCareerLevel();
        career.cCurFame = FameAfter(career.cCurFame, fame);
        if (career.cArena < career.GetCareerArena())
            (career.cArena, career.cNewMap) = (career.GetCareerArena(), true);

        int newLevels = career.GetCareerLevel() - oldLevel;
        career.cSkillPoints += newLevels;
        return newLevels;
    }

    // The career is written first: a game killed between the two writes then has the whole of the win.
    static void SaveWhatFollows(GameMaster career)
    {
        career.careerStage = career.HasMaxFame ? CareerStage.Death : CareerStage.UpgradeSelection;
        career.SaveCurrentCareer();
        if (!career.HasMaxFame)
            return;

        career.storyProgress = Math.Min(career.storyProgress, LastStoryStep);
        career.SaveStoryProgress();
    }
}
