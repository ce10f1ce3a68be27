/*
 * Runs the practice that follows each speech. BeginLesson frees the player, limits the input to
 * what has been taught and shows the instruction. OnFrame then calls WatchLesson, which judges
 * Move and Stance, while blows on the dummy reach OnDummyStruck, which judges Attack. A passed
 * lesson runs AchieveProgress, which hands the next phase to Introduce; FreePlay has no goal and
 * so never gets there.
 */
namespace Tarnwickfolk.Game;

public sealed partial class TutorialGameMode
{
    const float GoalX = 0.5f;
    const int HitsToPass = 5;

    static readonly Colour GoHere = new(0, 1, 0), StrikeThis = new(1, 0, 0);
    static readonly Vector3 OverTheDummy = new(-2, 2.3f, 0);

    /// <summary>Each lesson's instruction in the swipe scheme and in the button scheme.</summary>
    static readonly (string Swipe, string Buttons)[] Instructions =
    [
        ("Tutorial/SwipeMove", "Tutorial/ButtonsMove"),
        ("Tutorial/SwipeStance", "Tutorial/ButtonsStance"),
        ("Tutorial/SwipeAttack", "Tutorial/ButtonsAttack"),
        ("Tutorial/TouchJavelin", "Tutorial/TouchJavelin"),
    ];

    public required Waypoint waypoint;

    readonly GestureWatch gesture = new();
    /// <summary>
    /// True from BeginLesson until AchieveProgress; OnFrame calls WatchLesson only while it is set.
    /// </summary>
    bool isLessonOn;
    int tutScore;

    /// <summary>The lesson that is being explained or practised.</summary>
    public Lesson tutPhase { get; private set; } = Lesson.None;

    static bool swiping => Hub.SwipeControls;

    static string GetInstructionText(Lesson lesson) =>
        Loc.Dialogue(swiping ? Instructions[(int)lesson].Swipe : Instructions[(int)lesson].Buttons);

    string GetAttackInstructionText() =>
        Loc.Dialogue("Tutorial/InstructionWithHits", GetInstructionText(Lesson.Attack), tutScore);

    void Reach(Lesson lesson)
    {
        tutPhase = lesson;
        AnalyticsEvents.TutorialStep((int)lesson);
    }

    void BeginLesson()
    {
        isLessonOn = true;
        // A finger still down from before is dropped, so lifting it cannot count as a tap in this
        // lesson.
        gesture.Forget();
        battleCam.ToggleCinemaBars(false);
        battleCam.SetBattleCamFollow(true);
        player.Freeze(false);
        BeginPlay();
        AllowOnlyWhatIsTaught();
        // Relies on the order of Lesson: Attack (2) and FreePlay (3) enable the dummy, Move (0)
        // and Stance (1) do not.
        practice.Enabled = tutPhase >= Lesson.Attack;

        switch (tutPhase)
        {
            case Lesson.Move:
                waypoint.Show(GoHere);
                break;
            case Lesson.Stance:
                enemy.PrepareAction(Vector2.Zero);
                break;
            case Lesson.Attack:
                enemy.PrepareAction(Vector2.UnitY);
                waypoint.Position = OverTheDummy;
                waypoint.Show(StrikeThis);
                break;
            // FreePlay gets a hint and returns before instruction.Begin: the hand has gestures for
            // lessons 0 to 2 only, so FreePlay's 3 would be out of range.
            default:
                dmgDetails.Hint(GetInstructionText(tutPhase));
                return;
        }
        var text = tutPhase == Lesson.Attack ? GetAttackInstructionText() : GetInstructionText(tutPhase);
        instruction.Begin(text, swiping ? tutPhase : Lesson.None);
    }

    void AllowOnlyWhatIsTaught()
    {
        (pInput.moveInput, pInput.actInput) = (tutPhase != Lesson.Stance, tutPhase >= Lesson.Attack);
        foreach (var button in pInput.Controls.moveBtn)
            button.Object.Shown = pInput.moveInput;
        // In Stance actInput is off, yet the button with zero direction stays visible, because
        // WatchLesson looks for its press itself.
        foreach (var button in pInput.Controls.actBtn)
            button.Object.Shown = pInput.actInput || (tutPhase == Lesson.Stance && button.direction == Vector2.Zero);
    }

    void WatchLesson()
    {
        // Only Stance uses the result. In Move and Attack the call still matters, as it updates
        // IsUnderWay, which hides the hand while the finger is down.
        var isTapped = swiping && tutPhase != Lesson.FreePlay && gesture.Watch(onLeftHalf: tutPhase == Lesson.Move);
        instruction.HideHand(gesture.IsUnderWay);

        if (tutPhase == Lesson.Move && player.Position.X < GoalX)
        {
            waypoint.Object.Shown = false;
            player.Freeze(true);
            Run(AchieveProgress());
        }
        else if (tutPhase == Lesson.Stance && (isTapped || IsStanceButtonPressed() || pInput.Keys.WentDown(FightControl.Stance)))
        {
            player.PrepareAction(Vector2.Zero);
            Run(AchieveProgress());
        }
    }

    bool IsStanceButtonPressed()
    {
        foreach (var touch in Touches.All)
        {
            // The stance button is taken to be the last in actBtn, so the order of that array
            // matters.
            if (touch.Phase == TouchPhase.Began && pInput.Controls.ButtonAt(touch.Position) == pInput.Controls.actBtn[^1])
                return true;
        }
        return false;
    }

    void OnDummyStruck(DummyBlow? blow)
    {
        if (tutPhase == Lesson.FreePlay && blow is { } measured)
            dmgDetails.Show(measured);
        if (tutPhase != Lesson.Attack)
            return;

        tutScore++;
        instruction.Text = GetAttackInstructionText();
        // Equality rather than "at least" starts AchieveProgress on the fifth blow alone; a sixth
        // would not start it again.
        if (tutScore == HitsToPass)
            Run(AchieveProgress());
    }

    IEnumerator<Wait> AchieveProgress()
    {
        Sound.TitleSound(Jingle.LevelUp);
        // Cleared before the wait, or WatchLesson would find the goal still met in the next frame
        // and run this again.
        isLessonOn = practice.Enabled = pausable = false;
        instruction.Tick();
        yield return Wait.Seconds(Beat);
        Introduce(tutPhase + 1);
    }
}
