/*
 * Reports a career's class choice, fights, surgeon visits and end. Fight and end events read their
 * totals from the current GameMaster and are not sent without one, while the other two need only
 * their arguments.
 */
namespace Tarnwickfolk.Game;

public static partial class AnalyticsEvents
{
    static readonly HashSet<string> newClassIds = ["class.twinblade"];

    static string CareerClass => GameMaster.Existing?.cPlayerStats.gladiatorClass?.id ?? "";

    public static void ClassPicked(string? classId)
    {
        Send("classPicked", ("class", classId ?? ""), ("isNew", newClassIds.Contains(classId ?? "")));
        FirstLaunchStep("careerStart");
    }

    public static void CareerFight(bool won, ArenaId arena, int fameGained, int goldGained, int healthLeft)
    {
        if (GameMaster.Existing is not { } hub)
            return;

        Send("careerFight",
            ("fightNumber", hub.cCurBattles), ("careerLevel", hub.GetCareerLevel()), ("class", CareerClass),
            ("arena", (int)arena), ("result", won ? "win" : "loss"),
            ("fameGained", fameGained), ("goldGained", goldGained), ("healthLeft", healthLeft));
        // The win must already be counted in cCurWins when this is called; otherwise the second
        // win would be reported as the first.
        if (won && hub.cCurWins == 1)
            FirstLaunchStep("firstWin");
    }

    public static void CareerSurgeon(int chance, bool paid, bool viaAd, bool survived) =>
        Send("careerSurgeon", ("chance", chance), ("paid", paid), ("viaAd", viaAd), ("survived", survived));

    /// <summary>
    /// Call it while the hub still holds the ended career's figures, since they are read here.
    /// </summary>
    public static void CareerEnded(string cause)
    {
        if (GameMaster.Existing is not { } hub)
            return;

        Send("careerEnded",
            ("fights", hub.cCurBattles), ("wins", hub.cCurWins), ("fame", hub.cCurFame),
            ("careerLevel", hub.GetCareerLevel()), ("class", CareerClass), ("cause", cause));
    }
}
