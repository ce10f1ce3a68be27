namespace Tarnwickfolk.Game;

public sealed partial class CareerMenus
{
    const int LanistaHead = 0;

    /// <summary>The lanista's portrait, then those of the staff.</summary>
    public required Sprite[] storyHead;

    public required SceneObject dialogueBoxGo;
    public required DialogueBox dialogueBox;
    public required Button dialogueOkBtn;

    /// <summary>Where the speech box and its button stand over each <see cref="HubView"/>, so that neither hides what
    /// the place shows nor lies where the page's own buttons come back.</summary>
    public required Vector2[] dialogueAt;

    public required Vector2[] dialogueOkAt;

    /// <summary>The page that the story has kept waiting.</summary>
    CareerStage? menuToLoad;

    public bool inDialogue => dialogueBoxGo.Shown;

    public static bool ShouldProgressStory() => CareerStory.ShouldProgressStory();

    /// <summary>Tells the step that is due and pays its gift.</summary>
    public void ProgressStory()
    {
        if (CareerStory.GetGift() is > 0 and var gift)
        {
            Play(UiSound.Coins);
            Career.gold += gift;
            ShowGold();
        }

        LanistaSays(CareerStory.GetDialogue());
        Career.storyProgress++;
        Career.SaveStoryProgress();
    }

    /// <summary>Puts a speaker in the page's place; <see cref="menuStage"/> opens when he has finished.</summary>
    public void StartDialogue(string name, int head, List<string> texts)
    {
        DisableAllMenus();
        helpBtn.Object.Shown = false;
        var view = (int)ViewOf(menuToLoad ?? menuStage);
        dialogueBox.Object.LocalPosition = dialogueAt[view].WithZ();
        dialogueOkBtn.Object.LocalPosition = dialogueOkAt[view].WithZ();
        dialogueBoxGo.Shown = true;
        dialogueBox.StartDialogue(name, storyHead[head], texts);
        Refocus(dialogueOkBtn);
    }

    /// <summary>Has one of the staff say a line.</summary>
    public void StartDialogue(CareerStaff speaker, string text) =>
        StartDialogue(CMStart.StaffName(speaker), LanistaHead + 1 + (int)speaker, [text]);

    public void AcceptButton()
    {
        if (!inDialogue)
            return;

        Play(UiSound.Confirm);
        if (dialogueBox.ended)
        {
            ExitDialogue();
            return;
        }

        dialogueBox.ProgressDialogue();
        SoundManager.Instance.Chat(ChatKind.Neutral);
    }

    public void ExitDialogue()
    {
        dialogueBox.ended = false;
        LoadMenu(menuToLoad ?? menuStage);
    }

    void LanistaSays(List<string> texts) => StartDialogue(Loc.Get("Career/Lanista"), LanistaHead, texts);
}
