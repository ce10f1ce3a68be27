/*
 * Runs the trainer's talk between lessons. Introduce sets the phase, halts play and opens the
 * dialogue; each press of OK then comes to OnDialogueOk, which advances the speech until
 * dialogueBox.ended. After the Move speech the controls popup opens and OnControlsOk carries on,
 * while the other speeches go straight to ProgressTutorial, which begins the lesson or leaves the
 * tutorial.
 */
namespace Tarnwickfolk.Game;

public sealed partial class TutorialGameMode
{
    static readonly CameraPose FacingTheTrainer = new(new(-2, 2.4f, -8), BattleCamera.LevelPitch, BattleCamera.CloseFov);

    /// <summary>What the trainer says before each <see cref="Lesson"/>.</summary>
    static readonly string[][] Speeches =
    [
        ["Tutorial/Intro1", "Tutorial/Intro2"],
        ["Tutorial/Stances1", "Tutorial/Stances2", "Tutorial/Stances3"],
        ["Tutorial/Attacks1", "Tutorial/Attacks2"],
        ["Tutorial/Done1", "Tutorial/Done2"],
    ];

    public required DialogueBox dialogueBox;

    /// <summary>The trainer's portrait.</summary>
    public required Sprite headSprite;

    /// <summary>
    /// Null until OnCreate wires it, so ToggleDialogue must not run earlier.
    /// </summary>
    Button dialogueOkBtn = null!;

    void Introduce(Lesson lesson)
    {
        (tutPhase, menuStage) = (lesson, MenuStage.Prompt);
        // Move is reported as its speech opens; later lessons are reported at the first OK, in
        // OnDialogueOk. Move also needs no BreakOff, since StartTutorial has already raised the
        // cinema bars and no lesson is running.
        if (lesson == Lesson.Move)
            Reach(lesson);
        else
            BreakOff();

        ToggleDialogue(true);
        Sound.Chat(ChatKind.Neutral);
        dialogueBox.StartDialogue(
            Loc.Dialogue("Tutorial/Trainer"), headSprite, [.. Speeches[(int)lesson].Select(key => Loc.Dialogue(key))]);
        if (lesson == Lesson.FreePlay)
            Hub.CountAchievementStat(SocialStat.TutorialDone);
    }

    void BreakOff()
    {
        player.Freeze(true);
        waypoint.Object.Shown = false;
        instruction.ToggleTutInstr(false);
        ShowControls(false);
        battleCam.ToggleCinemaBars(true);
        battleCam.SetBattleCamFollow(false);
        battleCam.TransitionTo(FacingTheTrainer, speed: 1);
    }

    void ToggleDialogue(bool shown)
    {
        ui.Child("DialoguePopup").Shown = shown;
        if (shown)
            Select(dialogueOkBtn);
        else
            ClearSelection();
    }

    void OnDialogueOk()
    {
        Play(UiSound.Confirm);
        // Runs at every press, but TutorialStep ignores a step already reached, so each is
        // reported once.
        Reach(tutPhase);
        if (!dialogueBox.ended)
        {
            dialogueBox.ProgressDialogue();
            Sound.Chat(ChatKind.Neutral);
            if (tutPhase == Lesson.Attack)
                enemy.PrepareAction(-Vector2.UnitY);
            return;
        }

        ToggleDialogue(false);
        if (tutPhase == Lesson.Move)
            controlsPopup.Open();
        else
            ProgressTutorial();
    }

    /// <summary>What follows the trainer's words: his lesson, or for a new player at the end of them all, the way out.</summary>
    void ProgressTutorial()
    {
        // A player who already has TutorialDone comes to BeginLesson directly from StartTutorial,
        // without this check.
        if (tutPhase == Lesson.FreePlay && !Hub.TutorialDone)
            ExitTutorial();
        else
            BeginLesson();
    }

    void OnControlsOk(bool swipes)
    {
        // Stored before ProgressTutorial, because BeginLesson picks the text and the hand by the
        // chosen scheme.
        Hub.option[OptionSlot.SwipeControls] = swipes ? 1 : 0;
        Hub.SaveOptions();
        player.SetPlayer(isPlayer: true, singlePlayer: true);
        ProgressTutorial();
        Sound.TitleSound(Jingle.Begin);
    }
}
