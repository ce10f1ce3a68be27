namespace Tarnwickfolk.Game;

/// <summary>The priest's page, where a new gladiator gets his name and, as far as the priest's level goes, his looks.</summary>
public sealed partial class CMCustomization : CareerPage
{
    const int NameButton = 0, ConfirmButton = 9, ArrowCount = 10;

    /// <summary>By number: row r has the arrows 2r and 2r + 1. The colour, which needs no priest, is drawn at the top.</summary>
    static readonly Row[] Rows =
    [
        new("CustHead", PriestLevel: 2,
            step => StepVariant(RacePart.Head, step), () => Loc.Get("Career/CustomizeHead", Gladiator.head + 1)),
        new("CustHair", PriestLevel: 3, StepHair, () => Loc.Get("Career/CustomizeHair", HairIndex(Gladiator.helmet) + 1)),
        new("CustTorso", PriestLevel: 4,
            step => StepVariant(RacePart.Torso, step), () => Loc.Get("Career/CustomizeTorso", Gladiator.torso + 1)),
        new("CustPeople", PriestLevel: 5, StepPeople, () => ItemManager.GetNameOfRace(Gladiator.race)),
        new("CustColor", PriestLevel: 0,
            step => Gladiator.itemColor = ItemColors.Step(Gladiator.itemColor, step), () => ColorName(Gladiator.itemColor)),
    ];

    /// <summary>A rite the priest has not learned is named in faded parchment, legible under its veil.</summary>
    static readonly Colour SealedText = new(0.86f, 0.76f, 0.6f, 0.7f);

    public required SceneObject custMenu;

    Button nameBtn = null!, confirmBtn = null!;

    /// <summary>Each row's label colour as the scene gives it, which an unlocked row goes back to.</summary>
    readonly Dictionary<string, Colour> sceneColours = [];

    public static int HairIndex(ApparelDefinition? headItem) => ItemManager.Instance.Hairstyles.PositionOf(headItem);

    public static string ColorName(ItemColor? color) => (color ?? ItemColors.Default)?.DisplayName ?? "";

    /// <summary>The number of the button that is arrow <paramref name="arrow"/>: the arrows follow the name button's
    /// number, leaving out the confirm button's.</summary>
    public static int ArrowButton(int arrow) => arrow < ConfirmButton - 1 ? arrow + 1 : arrow + 2;

    public static bool IsArrowButton(int btn) => btn is > NameButton and <= ArrowCount + 1 and not ConfirmButton;

    public void LoadCustomization()
    {
        for (int row = 0; row < Rows.Length; row++)
            SetRowLocked(row, Rows[row].IsLocked);
        ToggleCustomizationKeyboard(open: false);
    }

    /// <summary>Answers a press of any of the page's buttons, by its number.</summary>
    public void CustomizationButton(int btn)
    {
        if (btn == NameButton)
        {
            Play(UiSound.Click);
            ToggleCustomizationKeyboard(open: true);
        }
        else if (btn == ConfirmButton)
        {
            Play(UiSound.Confirm);
            Confirm();
        }
        else if (IsArrowButton(btn))
        {
            int arrow = btn < ConfirmButton ? btn - 1 : btn - 2;
            StepRow(Rows[arrow / 2], arrow % 2 == 0 ? -1 : 1);
        }
    }

    public override void OnBack() => Play(UiSound.Back);

    protected override void OnCreate()
    {
        nameBtn = Wire("CustomizeMenu/CustName", () => CustomizationButton(NameButton));
        confirmBtn = Wire("CustConfirm", () => CustomizationButton(ConfirmButton));
        for (int row = 0; row < Rows.Length; row++)
        {
            int left = ArrowButton(2 * row), right = ArrowButton(2 * row + 1), number = row;
            Wire(custMenu, Rows[row].Name + "L", () => CustomizationButton(left));
            Wire(custMenu, Rows[row].Name + "R", () => CustomizationButton(right));
            ControlOf(Rows[row]).onSwitch += step => RowMove(number, step);
        }

        PrepareNameEntry();
    }

    static void StepVariant(RacePart part, int step) =>
        Gladiator.Variant(part) = Maths.Wrap(Gladiator.Variant(part) + step, VariantCount(part));

    static int VariantCount(RacePart part) => Math.Max(1, ItemManager.GetLengthOf(Gladiator.race, part));

    // From a helmet or a bare head, left leads to the last hairstyle and right to the first.
    static void StepHair(int step)
    {
        var styles = ItemManager.Instance.Hairstyles;
        if (styles.Count > 0)
            Gladiator.helmet = styles[Maths.Wrap(Math.Max(-1, HairIndex(Gladiator.helmet) + step), styles.Count)];
    }

    static void StepPeople(int step)
    {
        Gladiator.race = ItemManager.Instance.GetNextRace(Gladiator.race, step);
        Gladiator.torso = Math.Min(Gladiator.torso, VariantCount(RacePart.Torso) - 1);
        Gladiator.head = Math.Min(Gladiator.head, VariantCount(RacePart.Head) - 1);
        Gladiator.upperArm = ItemManager.GetRandomBodyPart(Gladiator.race, RacePart.UpperArm);
    }

    UISwitcher ControlOf(Row row) => custMenu.Child(row.Name + "Text").Get<UISwitcher>();

    void SetRowLocked(int number, bool locked)
    {
        var row = Rows[number];
        var control = ControlOf(row);
        var label = control.label!;
        var sceneColour = sceneColours.TryGetValue(row.Name, out var kept) ? kept : sceneColours[row.Name] = label.colour;
        label.colour = locked ? SealedText : sceneColour;
        control.Child("Veil").Shown = control.Child("Lock").Shown = locked;
        custMenu.Child(row.Name + "L").Get<Button>().Light(!locked);
        custMenu.Child(row.Name + "R").Get<Button>().Light(!locked);
    }

    /// <summary>A left or right move on a row's label presses the arrow on that side.</summary>
    void RowMove(int row, int direction) => CustomizationButton(ArrowButton(2 * row + (direction < 0 ? 0 : 1)));

    void StepRow(Row row, int step)
    {
        Play(row.IsLocked ? UiSound.Refused : UiSound.Click);
        if (row.IsLocked)
            return;

        row.Step(step);
        Refresh();
    }

    void Refresh()
    {
        foreach (var row in Rows)
            ControlOf(row).label!.text = row.Text();
        Hub.curCharCard.SetCardInfo(Gladiator);
    }

    void Confirm()
    {
        if (custKeyboardActive)
            CloseNameEntry();
        else if (CheckForSpecialName())
            Hub.menuStage = CareerStage.Home;
        else
            Hub.LoadMenu(CareerStage.Home);
    }

    /// <summary>Something about his looks that can be stepped through; its objects' names begin with the row's.</summary>
    sealed record Row(string Name, int PriestLevel, Action<int> Step, Func<string> Text)
    {
        public bool IsLocked => Career.cStaff[CareerStaff.Priest] < PriestLevel;
    }
}
