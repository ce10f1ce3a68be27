namespace Tarnwickfolk.Game;

/// <summary>Teaches a new player to hop, guard and strike, and afterwards lets him practise on the dummy.</summary>
public sealed partial class TutorialGameMode : BattleGameMode
{
    const float IntroSeconds = 3;

    static readonly Vector3 PracticeSpot = new(2, 0, 0), OutOfSight = new(-2, 25, 0);

    public required Instruction instruction;
    public required ControlsPopup controlsPopup;
    public required DummyPractice practice;
    public required DamageDetails dmgDetails;

    protected override GameMode Mode => GameMode.Tutorial;

    protected override PauseManners Manners => PauseManners.Plain;

    CharacterMaster player => cOne;

    CharacterMaster enemy => cTwo;

    BattleInput pInput => player.battleInput;

    /// <summary>Plays all the lessons again, with the choice of controls, and ends them at the main menu.</summary>
    public override void RestartBattle()
    {
        AnalyticsEvents.TutorialEnded(restart: true);

        // The player asked for the lessons, not for a first launch: the main menu settles the flag when it opens.
        Hub.firstTutorial = false;
        Hub.TutorialDone = false;
        Hub.option[OptionSlot.SwipeControls] = 1;
        Hub.ToBattleScene(Mode);
    }

    public override void OnBack()
    {
        if (menuStage == MenuStage.Prompt)
            Play(UiSound.Back);
        else
            base.OnBack();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        dialogueOkBtn = Wire(ui, "DialoguePopup/OkBtn", OnDialogueOk);
        SetNavigation(dialogueOkBtn, null, null, null, null);
        controlsPopup.Confirmed += OnControlsOk;
        practice.Struck += OnDummyStruck;
    }

    protected override void SetUp()
    {
        ShowArena(ArenaId.Ludus, withCrowd: false);
        ShowOverlay(true);

        player.cStats.ApplyPreset(Hub.contentDatabase.tutorialPlayer);
        player.Dress();
        battleMaster.AssignTeamOneGladiator(isPlayer: true, singlePlayer: true);

        enemy.cStats.ApplyPreset(Hub.contentDatabase.tutorialEnemy);
        enemy.cStats.itemColor = ItemColors.ApartFrom(enemy.cStats.itemColor, player.cStats.itemColor);
        enemy.Dress();
        battleMaster.AssignTeamTwoDummy();
        battleMaster.SpawnGladiators(SpawnLayout.Tutorial);
    }

    /// <summary>Whether a point of the screen, in pixels, lies on the pause button while it is shown.</summary>
    public bool OverPauseBtn(Vector2 screenPoint) => pauseBtn.Shown && UIHits.ScreenBox(pauseBtn).Contains(screenPoint);

    protected override IEnumerator<Wait> Intro() => StartTutorial();

    /// <summary>The lessons for a new player; the dummy at once for one who has had them.</summary>
    IEnumerator<Wait> StartTutorial()
    {
        AnalyticsEvents.TutorialStarted(firstTime: !Hub.TutorialDone);
        Hub.FadeIn(GameMaster.SlowFade);
        if (Hub.TutorialDone)
        {
            (player.Position, enemy.Position) = (PracticeSpot, OutOfSight);
            enemy.cMotor.rb.simulated = false;
            Reach(Lesson.FreePlay);
            BeginLesson();
            yield break;
        }

        battleCam.ToggleCinemaBars(true);
        battleCam.TutorialIntro();
        yield return Wait.Seconds(IntroSeconds);
        Introduce(Lesson.Move);
    }

    protected override void ShowOverlay(bool shown)
    {
        Scene.Get<BattleHUD>().ToggleActionTexts(shown);
        instruction.ToggleTutInstr(shown && isLessonOn && tutPhase != Lesson.FreePlay);
        dmgDetails.Object.Shown = shown;
    }

    protected override void ExitBattle() => ExitTutorial();

    void ExitTutorial()
    {
        AnalyticsEvents.TutorialEnded(restart: false);

        // A cloud save is settled in the main menu, and may hold a career of its own.
        var leadsToCareer = Hub.firstTutorial && !CloudSave.HasPending;
        Hub.firstTutorial = false;
        if (leadsToCareer)
        {
            Hub.TutorialDone = true;
            Hub.SaveStats();
        }
        Hub.ToMenuScene(leadsToCareer ? GameMode.Career : GameMode.MainMenu);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isLessonOn && menuStage == MenuStage.Fighting && Clock.Frame != menuClosedFrame)
            WatchLesson();
    }
}
