/*
 * Runs the Emperor's audience for a gladiator who has won full fame, as a small state machine
 * driven mainly by one button. OnFirstFrame dresses the figures and starts the opening;
 * OfferFreedom begins the speech, and from there OnOkBtn reads stage to decide what a press does.
 * A finished speech leads to the answer, where a choice is kept in responseSelected until the
 * button confirms it. Yes runs the epilogue, after which the button leads to the hub's Death
 * stage; No brings a second speech and then the career's battle scene.
 */
namespace Tarnwickfolk.Game;

/// <summary>The audience at which the Emperor offers a gladiator his freedom. It leaves the saved career as it is.</summary>
public sealed partial class CareerEnding : MenuBase
{
    /// <summary>
    /// The first years of the middle and the old group: 29 is still young, 30 to 39 is middle, 40
    /// and above is old.
    /// </summary>
    const int MiddleAge = 30, OldAge = 40;

    static readonly Colour semiTransparent = Colour.White.WithOpacity(0.5f);

    public required CharacterSprites playerSprites;
    public required Animator emperorAnim;
    public required Sprite emperorHead, emperorSlighted;
    public required DialogueBox dialogueBox;
    public required SceneObject responses;
    public required Button okBtn, responseYes, responseNo;

    EndingAnswer responseSelected;

    public EndingStage stage { get; private set; } = EndingStage.Animating;

    static GameMaster Career => GameMaster.Instance;

    static SoundManager Sound => SoundManager.Instance;

    static string playerName => Career.cPlayerStats.name;

    public override void OnBack() => Play(UiSound.Back);

    public void OnOkBtn()
    {
        switch (stage)
        {
            // The guard covers both stages, so this case must stand before the plain Speech and
            // Refused cases, which are reached only once the dialogue has ended. During Animating
            // no case matches and a press does nothing.
            case EndingStage.Speech or EndingStage.Refused when !dialogueBox.ended:
                dialogueBox.ProgressDialogue();
                Play(UiSound.Confirm);
                Sound.Chat(stage == EndingStage.Speech ? ChatKind.Neutral : ChatKind.Displeased);
                break;
            case EndingStage.Speech:
                OpenEmperorResponse();
                Play(UiSound.Confirm);
                break;
            case EndingStage.Answer:
                GiveAnswer();
                break;
            case EndingStage.Refused:
                Play(UiSound.StartFight);
                // CareerGameMode.SetUp turns a fight at full fame into the final battle, so a
                // refusal needs no flag of its own.
                Career.ToBattleScene(GameMode.Career);
                break;
            case EndingStage.Epilogue:
                Play(UiSound.Confirm);
                Career.ToMenuScene(GameMode.Career, CareerStage.Death);
                break;
        }
    }

    /// <summary>
    /// Only records and marks the answer, so the player can change it until OnOkBtn confirms it.
    /// </summary>
    public void OnResponseBtn(EndingAnswer answer)
    {
        ChooseEmperorResponse(answer);
        Play(UiSound.Confirm);
    }

    protected override void OnCreate()
    {
        okBtn.Clicked += OnOkBtn;
        responseYes.Clicked += () => OnResponseBtn(EndingAnswer.Yes);
        responseNo.Clicked += () => OnResponseBtn(EndingAnswer.No);
        SetNavigation(okBtn, up: responseNo, down: null, left: responseNo, right: null);
        SetNavigation(responseYes, up: null, down: responseNo, left: null, right: okBtn);
        SetNavigation(responseNo, up: responseYes, down: okBtn, left: null, right: okBtn);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ArenaMaster.Instance.SetArena(ArenaId.Palace, crowdLevel: 0, cleanBlood: true);
        Portray(playerSprites);
        // Needs the stats that Portray has just pasted, because the weapon style picks the torso's
        // animator.
        playerSprites.Child<Animator>(Rig.Torso).controller = Career.torsoAnimator[(int)playerSprites.cStats.weaponStyle];
        Portray(endPicPSprites);
        foreach (var part in endPicPHide)
            part.Shown = false;
        ClearSelection();
        Run(Opening());
    }

    static void Portray(CharacterSprites figure)
    {
        figure.cStats.PasteCharacterStats(Career.cPlayerStats);
        figure.cStats.UpdateMeleeAndArmorStats();
        figure.UpdateAllSprites();
    }

    static string RemarkOnAge(int years) => Loc.Dialogue(
        years switch
        {
            < MiddleAge => "Career/EmperorAgeYoung",
            < OldAge => "Career/EmperorAgeMiddle",
            _ => "Career/EmperorAgeOld",
        },
        years);

    void OfferFreedom()
    {
        dialogueBox.Object.Shown = okBtn.Object.Shown = true;
        Speak(EndingStage.Speech, ChatKind.Neutral,
        [
            Loc.Dialogue("Career/EmperorStrength", playerName),
            Loc.Dialogue("Career/EmperorFreedom"),
            RemarkOnAge(Career.AgeInYears),
        ]);
    }

    /// <summary>
    /// Both speeches go through here. Setting stage first makes OnOkBtn treat the next press as
    /// part of this speech; mood picks both the voice and the portrait.
    /// </summary>
    void Speak(EndingStage next, ChatKind mood, List<string> texts)
    {
        stage = next;
        Sound.Chat(mood);
        var face = mood == ChatKind.Displeased ? emperorSlighted : emperorHead;
        dialogueBox.StartDialogue(Loc.Get("Common/TheEmperor"), face, texts);
        Select(okBtn);
    }

    void OpenEmperorResponse()
    {
        stage = EndingStage.Answer;
        dialogueBox.ClearDialogueForReply();
        responses.Shown = true;
        // The button looks faded while no answer is chosen, but GiveAnswer still meets a press
        // with a sound. ChooseEmperorResponse restores the colour.
        TintOk(semiTransparent);
        Select(responseYes);
    }

    void ChooseEmperorResponse(EndingAnswer answer)
    {
        responseSelected = answer;
        TintOk(Colour.White);
        Mark(responseYes, answer == EndingAnswer.Yes);
        Mark(responseNo, answer == EndingAnswer.No);

        static void Mark(Button response, bool isChosen)
        {
            response.label!.colour = isChosen ? Colour.White : semiTransparent;
            response.Child("Tick").Shown = isChosen;
        }
    }

    void GiveAnswer()
    {
        // None is the value the field starts with, so confirming before a choice leaves stage at
        // Answer and the responses open.
        if (responseSelected == EndingAnswer.None)
        {
            Play(UiSound.Back);
            return;
        }

        Play(UiSound.Confirm);
        responses.Shown = false;
        if (responseSelected == EndingAnswer.No)
            RejectEmperorResponse();
        else
            Run(Epilogue());
    }

    void RejectEmperorResponse() => Speak(EndingStage.Refused, ChatKind.Displeased,
        [Loc.Dialogue("Career/EmperorRefused1"), Loc.Dialogue("Career/EmperorRefused2")]);

    void TintOk(Colour tint) => okBtn.image!.colour = okBtn.icon!.colour = tint;
}
