using System.Globalization;

namespace Tarnwickfolk.Playtest;

/// <summary>A career played from its welcome to its end.</summary>
/// <param name="Finished">Whether it reached the career-over page.</param>
sealed record PlayedCareer(bool Finished, bool WonFirstFight, int Wins, int Fights, int Revivals, int Fame, string Name)
{
    public override string ToString() =>
        $"{Name,-16}{(Finished ? "over" : "STALLED"),-9}wins {Wins,3} of {Fights,3}  revived {Revivals}  fame {Fame,6}";
}

/// <summary>Plays a new player's career through the hub's controls as a careful player would: he hires a trainer, buys the
/// best recruit he can pay for, carries what wine he can, spends every point, heals or buys gear after every win, and
/// lets the computer fight for him.</summary>
sealed class CareerPlayer(Driver game, int wits)
{
    /// <summary>A fight that lasts longer than this has stalled.</summary>
    const float FightTimeLimit = 240;

    /// <summary>A career with more fights than this has stalled: nothing ends it.</summary>
    const int MostFights = 300;

    /// <summary>Gold kept back for the surgeon and the wine when he buys gear.</summary>
    const int Reserve = 100;

    /// <summary>Below this share of his health he buys more of it.</summary>
    const float WoundedShare = 0.7f;

    /// <summary>What he buys first, when he can pay for it.</summary>
    static readonly Upgrade[] Wanted = [Upgrade.Weapon, Upgrade.Armor, Upgrade.Shield, Upgrade.Head, Upgrade.Gloves,
        Upgrade.Pants, Upgrade.Shoes, Upgrade.Javelin];

    /// <summary>Then what is free, in turn.</summary>
    static readonly Upgrade[] Free = [Upgrade.Strength, Upgrade.Endurance, Upgrade.MaxHealth];

    static readonly CareerStaff[] HiredLater = [CareerStaff.Surgeon, CareerStaff.Priest, CareerStaff.Spy];

    static readonly CareerSkill[] SkillOrder = [CareerSkill.Willpower, CareerSkill.Charisma, CareerSkill.Looting];

    bool? wonFirstFight;
    int fights, wins, revivals, freeUpgrades, fame;
    string name = "";

    static GameMaster Career => GameMaster.Instance;

    public PlayedCareer Play()
    {
        game.HearOut();
        HireStaff();
        while (game.CareerPage != CareerStage.Death)
        {
            if (fights > MostFights)
                return Result(finished: false);
            PlayPage();
        }

        var played = Result(finished: true);
        game.Tap("Death/Select").HearOut();
        if (game.CareerPage != CareerStage.Start)
            throw new DriverException($"The career-over page led to {game.CareerPage}, not to the start page");
        return played;
    }

    // Read as the fights end: the career-over page clears the career.
    PlayedCareer Result(bool finished) => new(finished, wonFirstFight ?? false, wins, fights, revivals, fame, name);

    void PlayPage()
    {
        switch (game.CareerPage)
        {
            case null: game.HearOut(); break;
            case CareerStage.Start: game.Tap("Start/Select"); break;
            case CareerStage.CharacterSelection: ChooseRecruit(); break;
            case CareerStage.Customization: game.Tap("CustConfirm"); break;
            case CareerStage.Home: LeaveHome(); break;
            case CareerStage.NextFight: BuyWine(); Fight(); break;
            case CareerStage.UpgradeSelection: BuyUpgrade(); break;
            case CareerStage.Surgeon: SeeTheSurgeon(); break;
            case var other: throw new DriverException($"The careers player does not know the page {other}");
        }
    }

    /// <summary>A trainer first, for the wine; he still leaves the gold for a recruit of the middle lot.</summary>
    void HireStaff()
    {
        if (Career.cStaff[CareerStaff.Trainer] > 0 ||
            Career.gold < StaffRules.UpgradePrice(CareerStaff.Trainer, 0) + RecruitRules.Price(1))
            return;
        game.Tap("StaffBtn0").Tap("StaffInfo/SkillBarParent/PlusBtn").HearOut();
    }

    void ChooseRecruit()
    {
        var recruit = Enumerable.Range(0, 3).Last(CMCharacterSelection.AffordsCharacter);
        game.Tap($"CharacterBtn{recruit}").Tap("CharSelect/Select");
    }

    void LeaveHome()
    {
        if (HiresMore())
            return;
        SpendPoints();
        game.Tap("Home/Select");
    }

    /// <summary>Evenly, willpower first.</summary>
    void SpendPoints()
    {
        if (Career.cSkillPoints == 0)
            return;

        game.Tap("CSNextPage");
        while (Career.cSkillPoints > 0 && SkillOrder.Where(skill => Career.cSkill[skill] < GameMaster.MaxSkill)
            .OrderBy(skill => Career.cSkill[skill]).FirstOrDefault(CareerSkill.Willpower) is var skill
            && Career.cSkill[skill] < GameMaster.MaxSkill)
            game.Tap($"CharSkills/{skill}/PlusBtn");
        game.Tap("CSPrevPage");
    }

    /// <summary>A surgeon as soon as he can spare the gold for one, then the priest and the spy for more fame and gold.</summary>
    bool HiresMore()
    {
        var wanted = HiredLater.FirstOrDefault(staff => Career.cStaff[staff] == 0 &&
            Career.gold >= StaffRules.UpgradePrice(staff, 0) + Reserve, CareerStaff.Trainer);
        if (wanted == CareerStaff.Trainer)
            return false;

        game.Tap("Home/Back").HearOut().Tap($"StaffBtn{(int)wanted}").Tap("StaffInfo/SkillBarParent/PlusBtn").HearOut();
        return true;
    }

    void BuyWine()
    {
        while (Career.cWines < Career.cStaff[CareerStaff.Trainer] && Career.gold >= StaffRules.WinePrice(Career.cWines) + Reserve)
            game.Tap("NFWinesBtn");
    }

    void Fight()
    {
        var winsBefore = Career.cCurWins;
        game.Tap("NextFight/Select").WaitForFight();
        var player = game.Battle.cOne;
        player.SetPlayer(isPlayer: false, singlePlayer: true);
        player.SetAIBehaviour(wits, wits);
        player.Freeze(false);
        var (start, outOfReach) = (Clock.Time, 0f);
        while (!game.IsShown("GameOverMenu"))
        {
            if (Clock.Time - start > FightTimeLimit)
            {
                throw new DriverException(
                    $"Fight {fights + 1} did not end in {FightTimeLimit} s: {Where(player)}; {Where(game.Battle.cTwo)}");
            }

            game.Step();
            outOfReach = StandIn.CloseIn(player, outOfReach);
        }

        game.Wait(1);

        var won = Career.cCurWins > winsBefore;
        (fights, wins, fame, name) = (Career.cCurBattles, Career.cCurWins, Career.cCurFame, Career.cPlayerStats.name);
        wonFirstFight ??= won;
        game.LeaveResults();
        if (Scene.Name == "CareerEnding")
            GoFree();
        game.WaitForScene("CareerMenus");
    }

    // Where a fight that never ends has left each fighter, so that a stalled run says why.
    static string Where(CharacterMaster fighter) => string.Create(CultureInfo.InvariantCulture,
        $"{fighter.Object.Name} at x {fighter.Position.X:F2}, y {fighter.Position.Y:F2}, "
        + $"leaning {fighter.Object.Angle:F0}°, health {fighter.cStats.health}");

    /// <summary>At the height of his fame he takes the Emperor's offer of freedom.</summary>
    void GoFree()
    {
        game.HearTheEmperor().Tap("ResponseYes");
        while (Scene.Name == "CareerEnding")
        {
            if (game.IsShown("OkBtn"))
                game.Tap("OkBtn");
            game.Step();
        }
    }

    /// <summary>Health while his wounds are deep, else the gear he can pay for, else what is free, in turn.</summary>
    void BuyUpgrade()
    {
        var gladiator = Career.cPlayerStats;
        var spare = Career.gold - Reserve;
        var upgrade = gladiator.health < WoundedShare * gladiator.maxHealth
            ? Upgrade.MaxHealth
            : Wanted.FirstOrDefault(each => UpgradeRules.CanBuy(gladiator, each) &&
                UpgradeRules.Price(each, UpgradeRules.GetUpgradeItem(gladiator, each)) <= spare, Free[0]);
        if (upgrade == Free[0])
        {
            var free = Free.Where(each => UpgradeRules.CanBuy(gladiator, each)).ToList();
            upgrade = free[freeUpgrades++ % free.Count];
        }

        game.Tap($"UpgradeBtn{(int)upgrade}").Tap("UpgradeSelect/Select");
    }

    /// <summary>He pays for the operation whenever he can, as the only other way is death.</summary>
    void SeeTheSurgeon()
    {
        var health = Career.cPlayerStats.health;
        game.Tap(Career.gold >= SurgeonRules.Fee ? "ThumbsUp" : "ThumbsDown").Tap("Surgeon/Select").HearOut();
        if (game.CareerPage == CareerStage.Home && Career.cPlayerStats.health > health)
            revivals++;
    }
}
