namespace Tarnwickfolk.Game;

/// <summary>A speaker's name and portrait, and a queue of texts that are typed out as its owner asks for them.</summary>
public sealed partial class DialogueBox : Component
{
    const float SlowFrameSeconds = 0.02f;
    const float UsualFrameSeconds = 0.01f;

    /// <summary>No text is left in the queue: the last one is being typed or shown.</summary>
    public bool ended;

    Label nameLabel = null!;
    Label textLabel = null!;
    SceneObject arrow = null!;
    SpriteView? headSr;
    Image? headImg;
    float headScale;
    List<string> texts = [];
    Sequence? typeEnum;

    public string NameText
    {
        set => nameLabel.text = value;
    }

    /// <summary>As much of the body text as has been typed.</summary>
    public string Text
    {
        get => textLabel.text[..Math.Min(textLabel.RevealedLength, textLabel.text.Length)];
        set
        {
            typeEnum?.Stop();
            textLabel.text = value;
            textLabel.RevealedLength = int.MaxValue;
        }
    }

    /// <param name="texts">The box keeps this list and empties it.</param>
    public void StartDialogue(string name, Sprite? head, List<string> texts)
    {
        ended = false;
        NameText = name;
        SetHead(head);
        this.texts = texts;
        arrow.Shown = texts.Count > 1;
        ProgressDialogue();
    }

    public void ProgressDialogue()
    {
        if (texts.Count > 0)
        {
            Text = Wrap(texts[0]);
            typeEnum = Run(Type());
            texts.RemoveAt(0);
        }

        if (texts.Count == 0)
        {
            ended = true;
            arrow.Shown = false;
        }
    }

    /// <summary>Empties the box while the player chooses an answer.</summary>
    public void ClearDialogueForReply()
    {
        Text = "";
        NameText = Loc.Dialogue("DialogueBox/WhatSayYou");
        SetHead(null);
    }

    public void SetHead(Sprite? head)
    {
        headSr?.sprite = head;
        if (headImg != null)
            UISprite.Set(headImg, head, headScale);
    }

    protected override void OnCreate()
    {
        nameLabel = Child<Label>("Name");
        textLabel = Child<Label>("Text");
        arrow = Child("Arrow");
        headSr = Child("Head").Find<SpriteView>();
        headImg = headSr == null ? Child<Image>("Head") : null;
        headScale = headImg == null ? 0 : UISprite.ScaleOf(headImg);
    }

    // Hiding the box ends the typing, and it must not come back with half a text.
    protected override void OnDisabled() => textLabel.RevealedLength = int.MaxValue;

    // Longer frames type more, so that the pace stays much the same at any frame rate.
    static int CharactersToType(int left) => (Clock.Delta, left) switch
    {
        ( > SlowFrameSeconds, >= 4) => 3,
        ( > UsualFrameSeconds, >= 3) => 2,
        _ => 1,
    };

    IEnumerator<Wait> Type()
    {
        textLabel.RevealedLength = 0;
        SoundManager.instance.UISound(UiSound.Typing);
        while (textLabel.RevealedLength < textLabel.text.Length)
        {
            textLabel.RevealedLength += CharactersToType(textLabel.text.Length - textLabel.RevealedLength);
            yield return Wait.EndOfFrame;
        }
    }
}
