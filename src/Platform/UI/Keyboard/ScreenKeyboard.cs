namespace Tarnwickfolk.Platform;

/// <summary>Keys on the screen, for a player with only a pointer or a pad to type into a text field with.</summary>
/// <remarks>
/// It opens when a pointer or a pad starts the typing, and closes when the typing ends, however it ends, or when the
/// player turns out to have real keys after all. A pad walks its keys with a cursor of its own, since the field keeps the
/// focus while it is typed into.
/// </remarks>
public sealed class ScreenKeyboard : Component
{
    const char Space = ' ';

    static ScreenKeyboard? open;

    public KeyboardPage[] pages = [];

    /// <summary>One key with a label, which is repeated along the rows of every page.</summary>
    public required Prefab key;

    /// <summary>Where each page's rows are laid out, centred, one under the other.</summary>
    public required SceneObject rows;

    /// <summary>From the middle of one key to the next, and of one row to the next.</summary>
    public Vector2 pitch = new(108, 88);

    public required Button shift, turn, space, erase, done;

    /// <summary>Lies over the rest of the screen: a tap there ends the typing, unless it is on the field.</summary>
    public required Button outside;

    /// <summary>Names the page that the turn leads to.</summary>
    public required Label turnLabel;

    /// <summary>Between it and the top or bottom edge of the screen, whichever is away from the field.</summary>
    public float margin = 16;

    readonly List<LetterKey[]> keys = [];
    readonly List<SceneObject> pageObjects = [];

    TextField? field;
    Button? pointed;
    string? refreshedFor;
    int shownPage;
    bool capitals;

    /// <summary>Whether a pointer there would land on the open keyboard, which leaves the field's typing alone.</summary>
    internal static bool Covers(SceneObject? hit) =>
        open is { IsRunning: true } keyboard && hit?.IsWithin(keyboard.Object) == true;

    /// <summary>Whether a pad's cursor on the open keyboard rests on the control.</summary>
    internal static bool Points(Control control) =>
        open is { IsRunning: true, field: not null } keyboard && keyboard.pointed == control;

    /// <summary>Moves the pad's cursor, or presses the key under it, when the keys are open over the field.</summary>
    /// <returns>Whether they are, and so took the pad's press.</returns>
    internal static bool Steer(TextField typedInto)
    {
        if (open is not { IsRunning: true } keyboard || keyboard.field != typedInto)
            return false;

        // As with the focus, the press that brings the cursor out does nothing else.
        if (keyboard.pointed == null)
            keyboard.pointed = keyboard.keys[keyboard.shownPage][0].Button;
        else if (UIKeys.Step != Direction.None)
            keyboard.Step(UIKeys.Step);
        else if (UIKeys.SubmitPressed && keyboard.pointed.interactable)
            keyboard.pointed.OnSubmit();
        return true;
    }

    internal void Open(TextField typedInto)
    {
        // A second tap on the field leaves the keys on the page that they were at.
        if (open == this && field == typedInto)
            return;

        (field, open) = (typedInto, this);
        Object.Shown = true;
        Object.MoveToIndex(int.MaxValue);
        PlaceAwayFrom(typedInto);
        ShowPage(0);
        Refresh(StartsWord());
        pointed = UIEvents.KeysInUse ? keys[0][0].Button : null;
    }

    protected override void OnCreate()
    {
        foreach (var page in pages)
            BuildPage(page);

        shift.Clicked += () => Refresh(startWord: !capitals);
        turn.Clicked += () => ShowPage(NextPage());
        space.Clicked += () => Edit(() => field?.Type(Space));
        erase.Clicked += () => Edit(() => field?.Erase(forward: false));
        done.Clicked += () => field?.OnSubmit();
        outside.Clicked += LeaveUnlessOnField;
    }

    protected override void OnAfterFrame()
    {
        var realKeysInUse = UIEvents.KeysInUse && !UIKeys.PadPressedLast;
        if (field is not { IsEditing: true, IsRunning: true } || realKeysInUse || !Keyboard.Typed.IsEmpty)
            Close();
        else if (!ReferenceEquals(field.Text, refreshedFor))
            Refresh(StartsWord());
    }

    protected override void OnDisabled()
    {
        if (open == this)
            open = null;
    }

    void Close()
    {
        (field, pointed) = (null, null);
        Object.Shown = false;
    }

    void LeaveUnlessOnField()
    {
        if (field == null)
            return;

        var box = UIHits.ScreenBox(field.Object);
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Ended && box.Contains(touch.Start))
                return;
        }

        field.EndEditing();
    }

    void BuildPage(KeyboardPage page)
    {
        var pageObject = new SceneObject($"Page{pageObjects.Count}", rows);
        pageObjects.Add(pageObject);

        List<LetterKey> built = [];
        var top = (page.rows.Length - 1) * pitch.Y / 2;
        for (var row = 0; row < page.rows.Length; row++)
        {
            var letters = page.rows[row];
            for (var column = 0; column < letters.Length; column++)
            {
                var made = key.Create(pageObject);
                made.LocalPosition = new Vector3((column - (letters.Length - 1) / 2f) * pitch.X, top - row * pitch.Y, 0);
                built.Add(new LetterKey(made.Get<Button>(), made.FindAll<Label>().First(), letters[column]));
                var index = built.Count - 1;
                made.Get<Button>().Clicked += () => TypeKey(index);
            }
        }

        keys.Add([.. built]);
    }

    void TypeKey(int index)
    {
        if (field != null)
            Edit(() => field.Type(capitals ? keys[shownPage][index].Capital : keys[shownPage][index].Small));
    }

    void Edit(Action edit)
    {
        edit();
        Refresh(StartsWord());
    }

    // Names are written with a capital to each word, so the keys offer one there.
    bool StartsWord() => field?.Text is not { Length: > 0 } text || text[^1] == Space;

    void ShowPage(int index)
    {
        shownPage = index;
        for (var i = 0; i < pageObjects.Count; i++)
            pageObjects[i].Shown = i == index;

        var next = NextPage();
        turn.Object.Shown = next != shownPage;
        turnLabel.text = pages[next].name;
        Refresh(capitals);
    }

    // A page of which the field takes no letter at all is passed over; a full field still turns its pages, so that the
    // row of keys under them keeps its shape.
    int NextPage()
    {
        for (var step = 1; step < pages.Length; step++)
        {
            var candidate = (shownPage + step) % pages.Length;
            if (Array.Exists(keys[candidate], letter => field?.Takes(letter.Capital) == true))
                return candidate;
        }

        return shownPage;
    }

    void Refresh(bool startWord)
    {
        capitals = startWord;
        if (field == null || keys.Count == 0)
            return;

        // The field may also be typed into from the real keys.
        refreshedFor = field.Text;
        foreach (var letter in keys[shownPage])
        {
            letter.Label.text = capitals ? letter.CapitalText : letter.SmallText;
            letter.Button.interactable = field.Accepts(capitals ? letter.Capital : letter.Small);
        }

        shift.interactable = Array.Exists(keys[shownPage], static letter => letter.Small != letter.Capital);
        space.interactable = field.Accepts(Space);
        erase.interactable = field.Text.Length > 0;
    }

    // Up or down, to the nearest row that has a usable key and to its key nearest below or above; left or right, to the
    // nearest usable key in the same row.
    void Step(Direction direction)
    {
        var way = direction switch
        {
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            Direction.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var from = Where(pointed!);
        var (best, bestRank) = ((Button?)null, (Rows: float.MaxValue, Off: float.MaxValue));
        foreach (var candidate in keys[shownPage])
            Weigh(candidate.Button);
        Weigh(turn);
        Weigh(shift);
        Weigh(space);
        Weigh(erase);
        Weigh(done);
        pointed = best ?? pointed;

        void Weigh(Button candidate)
        {
            var offset = Where(candidate) - from;
            var along = Vector2.Dot(offset, way);
            var sideways = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            var rank = way.Y != 0 ? (MathF.Round(along / pitch.Y), sideways) : (0, along);
            var inReach = along > 0 && (way.Y != 0 || sideways < pitch.Y / 2);
            if (candidate.IsUsable && inReach && rank.CompareTo(bestRank) < 0)
                (best, bestRank) = (candidate, rank);
        }
    }

    Vector2 Where(Button button)
    {
        var local = Object.ToLocal(button.Object.Position);
        return new Vector2(local.X, local.Y);
    }

    void PlaceAwayFrom(TextField typedInto)
    {
        var canvas = Object.Parent!;
        var fieldY = canvas.ToLocal(typedInto.Object.Position).Y;
        var height = Object.Size.Y;
        var y = (Canvas.Size.Y - height) / 2 - margin;
        Object.LocalPosition = new Vector3(0, fieldY > 0 ? -y : y, 0);
    }

    /// <summary>A letter's key, with the letter in both cases; a letter without a small form keeps its one.</summary>
    readonly record struct LetterKey(Button Button, Label Label, char Capital)
    {
        public char Small { get; } = char.ToUpperInvariant(char.ToLowerInvariant(Capital)) == Capital
            ? char.ToLowerInvariant(Capital) : Capital;

        public string CapitalText => $"{Capital}";

        public string SmallText => $"{Small}";
    }
}
