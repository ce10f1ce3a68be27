/*
 * Stages three career fights, each in a newly opened scene with a career filled in by Equip. The
 * first is won and its result pages are turned one by one. The other two start close to the
 * greatest fame and win their way to the emperor through MeetTheEmperor, then part: one accepts
 * his offer and the other refuses it and fights on. All the parts share the game field, which each
 * replaces before its first picture.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>A career's fight with each of its result pages, and both ends of a career at the height of its fame.</summary>
sealed class CareerFightRoute : Route
{
    /// <summary>The longest that the camera takes to move in on the winner once the results open.</summary>
    const float WinnerShotSeconds = 2;

    Tour tour = null!;
    Driver game = null!;

    public override void Walk(Tour walked)
    {
        tour = walked;
        AWinWithABonus();
        Freedom();
        TheFinalBattle();
    }

    /// <summary>
    /// Runs while the career is being set up, before its fight starts. Gear and looks are random,
    /// while skill, gold, fame and staff are fixed, so the numbers on the pages keep to a known
    /// start.
    /// </summary>
    static void Equip(GameMaster career, int fame)
    {
        var gladiator = career.cPlayerStats;
        gladiator.GenerateRandomCharacter(gladiator.gladiatorClass, skill: 45, equipmentAmount: 80, shouldHaveShield: true);
        (career.gold, career.cCurFame, career.cCurBattles, career.cCurWins, career.cWines) = (970, fame, 14, 14, 2);
        career.cSkill.Load([3, 2, 0]);
        career.cStaff.Load([2, 3, 1, 2]);
    }

    void AWinWithABonus()
    {
        game = tour.Open("Empty", new() { Consent = Consent.Accepted }).Wait(1)
            .StartCareerFight(career => Equip(career, fame: 1420), fame: 150, gold: 64);
        game.Press(Key.Escape);
        Stop("pause");
        // Health is cut to a third while the fight still runs, so that the health page after the
        // win has a loss to show.
        game.Tap("PMResumeBtn").Battle.cOne.cStats.health /= 3;
        game.WinFight();
        Stop("statistics", seconds: WinnerShotSeconds);
        game.TurnTo(ResultsPage.Fame);
        Stop("fame", seconds: 0.55f);
        // Follows the fame picture on the same page, so it is taken 0.55 + 0.8 = 1.35 seconds
        // after the page was turned.
        Stop("level-up", seconds: 0.8f);
        game.TurnTo(ResultsPage.Gold);
        Stop("gold", seconds: 0.8f);
        game.TurnTo(ResultsPage.Health);
        Stop("health", seconds: 2.5f);
        game.Tap("GOBonusBtn").Press(Key.Up, Key.Up);
        Stop("bonus");
    }

    void Freedom()
    {
        MeetTheEmperor();
        Stop("summons", seconds: 2);
        Stop("emperor", seconds: 3.5f);
        game.HearTheEmperor().Tap("ResponseYes");
        Stop("answer");
        game.Tap("OkBtn");
        Stop("epilogue", seconds: 9.5f);
        game.WaitFor("OkBtn");
        Stop("farm");
    }

    void TheFinalBattle()
    {
        MeetTheEmperor();
        // The refusal is followed by three more messages, and each has to be confirmed before the
        // last fight can begin.
        game.HearTheEmperor().Tap("ResponseNo").Tap("OkBtn").Tap("OkBtn").Tap("OkBtn").WaitForFight();
        Stop("final-battle", seconds: 1.5f);
        game.LoseFight();
        Stop("defeat", seconds: WinnerShotSeconds);
    }

    /// <summary>
    /// Starts a new career each time, so the refusal does not depend on the acceptance played
    /// before it. It ends once the results are left, with the emperor's scene still to play.
    /// </summary>
    void MeetTheEmperor() =>
        game = tour.Open("Empty").StartCareerFight(career => Equip(career, fame: 14990)).WinFight().LeaveResults();

    /// <summary>
    /// Waits first and takes the picture afterwards, so the seconds count from the last action or
    /// picture.
    /// </summary>
    void Stop(string name, float seconds = 0.5f)
    {
        game.Wait(seconds);
        tour.Stop(name);
    }
}
