namespace Tarnwickfolk.Platform;

/// <summary>One line of text that the player types into its label, after a tap or a submit.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 0.5f;

    // Air between the caret and the letter before it, in ems of the label.
    const float CaretGapEms = 0.06f;

    /// <summary>The most characters it takes.</summary>
    public int limit = 32;

    /// <summary>A child of the label, moved to where typing goes.</summary>
    public SceneObject? caret;

    /// <summary>Shown while the field is empty and nobody types.</summary>
    public SceneObject? placeholder;

    /// <summary>The keys that come up on the screen when typing starts by pointer or by pad.</summary>
    public Prefab? keyboard;

    ScreenKeyboard? onScreen;

    int caretIndex;
    double caretMovedAt;

    /// <summary>The player pressed Enter while typing. The field is still being edited during the call.</summary>
    public event Action? Submitted;

    /// <summary>The player typed or erased something.</summary>
    public event Action? Changed;

    /// <summary>Typing stopped, whether by Enter, by cancelling or by leaving the field.</summary>
    public event Action? EditEnded;

    public event Action? Selected;

    public event Action? Deselected;

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            label?.text = value;
            MoveCaret(value.Length);
        }
    } = "";

    /// <summary>Given the text, the position and a typed character, returns the character to insert, or 0 to refuse it.</summary>
    public Func<string, int, char, char>? Validate { get; set; }

    public bool IsEditing { get; private set; }

    protected override bool ShowsFocus => IsEditing || base.ShowsFocus;

    /// <remarks>A player who got here by pointer or pad may have no keys at all, so he is given some on the screen.</remarks>
    public void BeginEditing()
    {
        UIEvents.Select(this);
        IsEditing = true;
        MoveCaret(Text.Length);
        if (!UIEvents.KeysInUse || UIKeys.PadPressedLast)
            ShowKeyboard();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;

        IsEditing = false;
        EditEnded?.Invoke();
    }

    internal void Type(char typed)
    {
        if (Accepted(typed) is var accepted && accepted != 0)
            Edit(Text.Insert(caretIndex, accepted.ToString()), caretIndex + 1);
    }

    /// <summary>Whether typing the character at the caret now would change the text.</summary>
    internal bool Accepts(char typed) => Accepted(typed) != 0;

    /// <summary>Whether the field takes the character at the caret once there is room for it.</summary>
    internal bool Takes(char typed) => Taken(typed) != 0;

    /// <summary>Erases the character before the caret, or the one after it.</summary>
    internal void Erase(bool forward)
    {
        var index = forward ? caretIndex : caretIndex - 1;
        if (index >= 0 && index < Text.Length)
            Edit(Text.Remove(index, 1), index);
    }

    internal void MoveCaret(int index) => (caretIndex, caretMovedAt) = (Math.Clamp(index, 0, Text.Length), Clock.RealTime);

    protected internal override void OnClick() => BeginEditing();

    protected internal override void OnSubmit()
    {
        if (!IsEditing)
        {
            BeginEditing();
            return;
        }

        Submitted?.Invoke();
        EndEditing();
    }

    protected internal override void OnMove(Direction direction)
    {
        if (IsEditing && direction is Direction.Left or Direction.Right)
        {
            MoveCaret(caretIndex + (direction == Direction.Left ? -1 : 1));
            return;
        }

        base.OnMove(direction);
    }

    protected internal override void OnSelected() => Selected?.Invoke();

    protected internal override void OnDeselected()
    {
        EndEditing();
        Deselected?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEditing = false;
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        placeholder?.Shown = Text.Length == 0 && !IsEditing;
        caret?.Shown = IsEditing && (Clock.RealTime - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        if (IsEditing && caret != null && label != null)
            caret.Position = label.Object.ToWorld(new Vector3(CaretPoint(label), 0));
    }

    char Accepted(char typed) => Text.Length >= limit ? '\0' : Taken(typed);

    char Taken(char typed) => char.IsControl(typed) || char.IsSurrogate(typed) ? '\0'
        : Validate?.Invoke(Text, caretIndex, typed) ?? typed;

    void ShowKeyboard()
    {
        if (keyboard == null || Canvas.Of(Object) is not { } canvas)
            return;

        onScreen ??= keyboard.Create(canvas.Object).Get<ScreenKeyboard>();
        onScreen.Open(this);
    }

    void Edit(string text, int caretAfter)
    {
        Text = text;
        MoveCaret(caretAfter);
        Changed?.Invoke();
    }

    Vector2 CaretPoint(Label shown)
    {
        var layout = shown.Layout;
        var line = layout.Lines[0];
        var before = Math.Min(caretIndex, layout.Characters.Length) - 1;
        var x = (before < 0 ? line.Left : layout.Characters[before].Right) + CaretGapEms * shown.size;
        return new Vector2(x, (line.Top + line.Bottom) / 2);
    }
}
