/*
 * Plays the emperor's escape and opens the endless part of the run. WinFight calls EmperorEscape
 * at the escape score, with both fighters already frozen. The OK button steps through the
 * dialogue, and once that has ended StartEndlessArcade removes the emperor and resumes the fight.
 * While emperorEscaping is set, OnBack only plays a sound.
 */
namespace Tarnwickfolk.Game;

public sealed partial class ArcadeGameMode
{
    static readonly Vector2 BeforeTheDais = new(6, 0);

    public required DialogueBox dialogueBox;
    public required Sprite emperorHead;

    Button dialogueOkBtn = null!;
    bool emperorEscaping;

    void EmperorEscape()
    {
        (menuStage, emperorEscaping) = (MenuStage.Prompt, true);
        ShowOverlay(false);
        ShowControls(false);
        ui.Child("DialoguePopup").Shown = true;
        Sound.Chat(ChatKind.Pleased);
        dialogueBox.StartDialogue(
            Loc.Get("Common/TheEmperor"), emperorHead,
            [Loc.Dialogue("Arcade/EmperorEscape1"), Loc.Dialogue("Arcade/EmperorEscape2")]);
        cOne.Place(BeforeTheDais);
        CutToTheDais();
        Select(dialogueOkBtn);
    }

    void CutToTheDais()
    {
        Hub.FadeIn(GameMaster.QuickFade);
        battleCam.ArcadePos(ArcadeShot.Dais);
        battleCam.RestCamera();
    }

    void OnDialogueOk()
    {
        Play(UiSound.Confirm);
        // The press that finds the dialogue ended starts the fight; earlier presses only move the
        // text on.
        if (dialogueBox.ended)
        {
            StartEndlessArcade();
            return;
        }

        dialogueBox.ProgressDialogue();
        Sound.Chat(ChatKind.Neutral);
    }

    void StartEndlessArcade()
    {
        emperorEscaping = false;
        ui.Child("DialoguePopup").Shown = false;
        emperor.ToggleGO(false);
        Hub.FadeIn(GameMaster.QuickFade);
        ShowOverlay(true);
        battleCam.SetBattleCamFollow(true);
        // Lifts the truce that WinFight set when the score reached the escape score.
        battleMaster.SetTruce(false);
        cOne.cMotor.StopCelebrating();
        FightOn();
    }

    /// <summary>
    /// Shared by the endless start and a continued run. The emperor helps only while he is in
    /// danger, so from the escape score on just the Gaul is switched on.
    /// </summary>
    void FightOn()
    {
        cOne.Freeze(false);
        ReleaseEnemy();
        emperor.ToggleTrainer(IsEmperorInDanger);
        gaulTrainer.ToggleTrainer(true);
        BeginPlay();
    }
}
