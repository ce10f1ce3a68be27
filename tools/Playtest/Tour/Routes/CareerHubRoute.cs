/*
 * Visits the career's hub in five parts, each opening its own scene at the stage it needs, so a
 * part can be changed without upsetting the others. Within a part the order matters, since each
 * tap relies on the page that the one before it opened. FirstVisit goes through a new career by
 * hand, while the others jump to a stage with a career prepared in code, mostly by MakeVeteran.
 * Help and Stop work on the game field, which holds the scene of the current part.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>Every page, overlay and speaker of the career's hub.</summary>
sealed class CareerHubRoute : Route
{
    // Within the first half second of typing, while the caret blinks on.
    const float CaretShownSeconds = 0.25f;

    Tour tour = null!;
    /// <summary>
    /// Replaced at the start of each part; Stop and Help would otherwise act on the scene before
    /// it.
    /// </summary>
    Driver game = null!;

    public override void Walk(Tour walked)
    {
        tour = walked;
        FirstVisit();
        BetweenFights();
        AfterAWin();
        AfterADefeat();
        AfterFreedom();
    }

    /// <summary>
    /// Handed to OpenCareer to fill in the career. The character is generated first, and the fixed
    /// numbers for money, fame, age, skills and staff follow.
    /// </summary>
    static void MakeVeteran(GameMaster career)
    {
        var veteran = career.cPlayerStats;
        veteran.GenerateRandomCharacter(veteran.gladiatorClass, skill: 45, equipmentAmount: 80, shouldHaveShield: true);
        (career.gold, career.cCurFame, career.cCurBattles, career.cCurWins, career.cAge) = (1480, 1720, 15, 14, 47);
        (career.cSkillPoints, career.cSpyActions, career.cArena) = (2, 2, ArenaId.Macedonia);
        career.cSkill.Load([3, 0, 10]);
        career.cStaff.Load([2, 3, 5, 2]);
    }

    void FirstVisit()
    {
        game = tour.Open("CareerMenus");
        Stop("welcome", seconds: 1.5f);
        game.HearOut();
        Stop("start");
        Help("start");
        game.Tap("StaffBtn2").Tap("StaffInfo/SkillBarParent/PlusBtn");
        Stop("priest", seconds: 1.5f);
        game.HearOut().Tap("Start/Select").Tap("CharacterBtn1");
        Stop("selection");
        game.Tap("CharSelect/Select").Press(Key.Down, Key.Down);
        Stop("looks");
        game.Tap("CustName");
        Stop("name", seconds: CaretShownSeconds);
        game.Tap("ScreenKeyboard/Keys/Space").Tap("ScreenKeyboard/Keys/Turn");
        Stop("name-accents");
        // Turn moves on from the layout now showing, so these two follow the one above and make
        // three turns since the keyboard opened.
        game.Tap("ScreenKeyboard/Keys/Turn").Tap("ScreenKeyboard/Keys/Turn");
        Stop("name-more-accents");
        game.Press(PadButton.Down).Press(PadButton.Right).Press(PadButton.Down);
        Stop("name-pad-cursor");
        // One backspace for each character that a name may hold empties the field, whatever the
        // keys and the pad have left in it. The new name is then typed from nothing.
        game.Type(new string('\b', CMCustomization.NameMaxLength) + "Hercules").Press(Key.Enter).Tap("CustConfirm").HearOut();
        Stop("hercules");
        // Counted in frames, with no wait in Stop, because its usual half second would carry the
        // journey past the moment wanted.
        game.Tap("Home/Back").Step(8);
        Stop("travelling", seconds: 0);
    }

    void BetweenFights()
    {
        game = tour.Open("Empty").OpenCareer(CareerStage.Home, MakeVeteran);
        // GetValues lists the pages by number, which must match the order in which CSNextPage
        // turns them. Equipment has to come last, because its tap on Home/Select leaves these
        // pages for the next fight.
        foreach (var page in Enum.GetValues<HomePage>())
        {
            Stop($"home-{page}".ToLowerInvariant());
            Help($"{page}".ToLowerInvariant());
            game.Tap(page == HomePage.Equipment ? "Home/Select" : "CSNextPage");
        }

        Stop("next-fight");
        Help("next-fight");
        game.Tap("NFSpyActionBtn");
        Stop("spy", seconds: 1.5f);
    }

    void AfterAWin()
    {
        game = tour.Open("Empty").OpenCareer(CareerStage.UpgradeSelection, MakeVeteran);
        Stop("upgrades");
        foreach (var upgrade in new[] { Upgrade.Weapon, Upgrade.Head, Upgrade.Gloves, Upgrade.Javelin, Upgrade.Strength })
        {
            // The buttons are named by the upgrade's number, so an upgrade with the value 3 is
            // found as UpgradeBtn3.
            game.Tap($"UpgradeBtn{(int)upgrade}");
            Stop($"upgrade-{upgrade}".ToLowerInvariant(), seconds: 0.2f);
        }
    }

    void AfterADefeat()
    {
        game = tour.Open("Empty", new() { Consent = Consent.Accepted }).Wait(1).OpenCareer(CareerStage.Surgeon, career =>
        {
            MakeVeteran(career);
            // Set after MakeVeteran, because that generates the character anew.
            career.cPlayerStats.health = 0;
        });
        game.Tap("ThumbsUp");
        Stop("surgeon");
        // The thumb up was only chosen, not confirmed, so the choice can still be changed before
        // Select makes it final.
        game.Tap("ThumbsDown").Tap("Surgeon/Select");
        Stop("declined", seconds: 1.5f);
        game.HearOut();
        Stop("death");
        game.Tap("Death/Select");
        Stop("new-statue", seconds: 1.5f);
        game.HearOut().Press(Key.Up, Key.Up);
        Stop("statue");
    }

    void AfterFreedom()
    {
        // Opens the same stage as a death, but with a career at its greatest fame, 39 wins in 41
        // battles and the staff at their highest level.
        game = tour.Open("Empty").OpenCareer(CareerStage.Death, career =>
        {
            career.cPlayerStats.CareerEndEnemy();
            career.cPlayerStats.name = "Mummius Magnus";
            (career.cCurFame, career.cCurBattles, career.cCurWins) = (GameMaster.GetCareerMaxFame(), 41, 39);
            career.cStaff.Fill(GameMaster.MaxStaffLevel);
        });
        Stop("freed");
        game.Tap("Death/Select").HearOut().Tap("StaffBtn2");
        Stop("legend");
    }

    /// <summary>
    /// Opens the help over the current page and closes it again, so the caller can go on tapping
    /// that page. The page must show a HelpBtn.
    /// </summary>
    void Help(string name)
    {
        game.Tap("HelpBtn");
        Stop($"help-{name}", seconds: 0.1f);
        game.Tap("ExitHelpBtn");
    }

    void Stop(string name, float seconds = 0.5f)
    {
        game.Wait(seconds);
        tour.Stop(name);
    }
}
