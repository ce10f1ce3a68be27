namespace Tarnwickfolk.Game;

public sealed partial class CareerMenus
{
    const int LanistaHead = 0;

    /// <summary>The lanista's portrait, then those of the staff.</summary>
    public required Sprite[] storyHead;

    public required SceneObject dialogueBoxGo;
    public required DialogueBox dialogueBox;
    public required Button dialogueOkBtn;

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
