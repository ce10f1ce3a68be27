namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    /// <summary>
    /// Saves a career as <see cref="OpenCareer"/> does, and goes through the gate to the start of its next fight.
    /// </summary>
    /// <param name="fame">What the fight promises, in place of what was rolled.</param>
    /// <param name="gold">Likewise.</param>
    public Driver StartCareerFight(Action<GameMaster>? arrange = null, int fame = 40, int gold = 30)
    {
        OpenCareer(CareerStage.NextFight, arrange).HearOut();
        GameMaster.Instance.cReward.Load([fame, gold]);
        return Tap("NextFight/Select").WaitForFight();
    }

    public Driver WinFight() => Kill(Battle.cTwo).WaitForResults();

    public Driver LoseFight() => Kill(Battle.cOne).WaitForResults();

    /// <summary>Turns a career's result pages until one is open.</summary>
    public Driver TurnTo(ResultsPage page)
    {
        while (Scene.Get<CareerGameMode>().Page < page)
            Tap("GOContinueBtn");
        return this;
    }

    /// <summary>Continues through what is left of a career's result pages, into the scene that follows them.</summary>
    public Driver LeaveResults()
    {
        while (IsShown("GOContinueBtn") && !Scene.IsSwitching)
            Tap("GOContinueBtn");
        return WaitUntil(() => !Scene.IsSwitching).Step();
    }

    /// <summary>Hears the Emperor's offer out, as far as the two answers.</summary>
    public Driver HearTheEmperor()
    {
        WaitFor("OkBtn");
        while (!IsShown("Responses"))
            Tap("OkBtn");
        return this;
    }
}
