namespace Tarnwickfolk.Playtest;

/// <summary>Plays at random, but is curious about controls that it has seldom tapped and mostly fights when in a fight.</summary>
sealed partial class Monkey
{
    const int LongestPause = 14;
    const int ActsRemembered = 6;

    /// <summary>Seconds in one mode until it looks for the way out, and until it relaunches the game.</summary>
    const double Interest = 90, Patience = 150;

    /// <summary>Random input seldom passes a lesson.</summary>
    const double InterestInLessons = 25;

    readonly Driver game;
    readonly Keeper keeper;
    readonly Random random;
    readonly (Action Act, int InMenu, int InFight)[] habits;
    readonly Dictionary<string, int> taps = [];
    readonly Queue<string> lastActs = [];

    public Monkey(Driver game, Keeper keeper, Random random)
    {
        (this.game, this.keeper, this.random) = (game, keeper, random);
        habits =
        [
            (TapControl, 900, 1), (TapTwoControls, 40, 1), (Click, 120, 100), (TapMapObject, 300, 0), (Swipe, 40, 250),
            (TouchTwice, 20, 100), (PressMenuKey, 250, 20), (PressFightKey, 30, 1100), (PressEscape, 25, 1), (Type, 20, 5),
            (TurnWheel, 10, 5), (PressPadButton, 100, 25), (PushStick, 30, 60), (PlugPad, 10, 10), (Resize, 6, 4),
            (Minimise, 6, 4), (Relaunch, 2, 1),
        ];
    }

    public int ControlsTapped => taps.Count;

    public string LastActs => string.Join(", ", lastActs);

    static bool IsFighting => Clock.Scale > 0 && !Modal.IsAnyOpen && Scene.Find<BattleMaster>() is { BattleHasEnded: false };

    public void Act()
    {
        var isFighting = IsFighting && keeper.SecondsInMode < (Scene.Name == "Tutorial" ? InterestInLessons : Interest);
        var chosen = Pick(habits, habit => isFighting ? habit.InFight : habit.InMenu);
        var act = keeper.SecondsInMode > Patience ? Relaunch : chosen.Act;
        Remember(act.Method.Name);
        act();
        keeper.Pass(1 + random.Next(LongestPause));
    }

    void Remember(string act)
    {
        lastActs.Enqueue(act);
        if (lastActs.Count > ActsRemembered)
            lastActs.Dequeue();
    }

    T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    T Pick<T>(T[] choices, Func<T, double> weightOf)
    {
        var left = random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }

    /// <summary>The middle of a control that a player could tap, or any point when there is none.</summary>
    Vector2 ChooseControl()
    {
        Control[] controls = [.. Control.All.Where(control => control.interactable && UIHits.IsExposed(control))];
        if (controls.Length == 0)
            return AnyPoint();

        var chosen = Pick(controls, control => Math.Pow(1 + taps.GetValueOrDefault(control.Object.Path), -2));
        taps[chosen.Object.Path] = taps.GetValueOrDefault(chosen.Object.Path) + 1;
        Remember(chosen.Object.Path);
        return UIHits.ScreenBox(chosen.Object).Centre;
    }

    Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
