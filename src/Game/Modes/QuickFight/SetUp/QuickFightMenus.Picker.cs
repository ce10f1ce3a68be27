namespace Tarnwickfolk.Game;

// The customisation page's categories, and the picker that steps through one of them.
public sealed partial class QuickFightMenus
{
    const float IdleCategoryScale = 0.9f;

    public required Wardrobe wardrobe;

    /// <summary>Holds a button for each <see cref="PieceCategory"/>, in order.</summary>
    public required SceneObject cmCategoryRow;

    /// <summary>Normal, then selected.</summary>
    public required Sprite[] cmCategoryBtnSprite;

    public required Button cmNextItemBtn, cmPrevItemBtn;
    public required Label cmItemCounterText, cmItemNameText, cmItemStatText;
    public required PickerSlot cmItem, cmPrevItem, cmNextItem;

    PieceCategory cmCurCategory;

    Button[] cmCategoryBtns => field ??= [.. cmCategoryRow.FindAll<Button>()];

    public void SelectItemCategory(PieceCategory category)
    {
        cmCurCategory = category;
        foreach (var (index, button) in cmCategoryBtns.Index())
        {
            bool isSelected = index == (int)category;
            button.image!.sprite = cmCategoryBtnSprite[isSelected ? 1 : 0];
            button.Object.LocalScale = new(isSelected ? 1 : IdleCategoryScale);
        }

        foreach (var arrow in new[] { cmPrevItemBtn, cmNextItemBtn })
            arrow.Neighbours = arrow.Neighbours!.Value with { Up = cmCategoryBtns[(int)category] };
        ScrollItem(0);
    }

    /// <summary>Gives the fighter the piece so many places from his own; one that is not on offer counts as the first.</summary>
    public void ScrollItem(int direction)
    {
        var pieces = wardrobe.PiecesFor(cmCharacterStats, cmCurCategory);
        if (pieces.Count > 0)
        {
            var piece = pieces[Maths.Wrap(GetEquipmentIdsItemIndex(pieces) + direction, pieces.Count)];
            if (!piece.IsWorn)
                piece.Wear();
            ShowPicker(pieces, piece);
        }

        UpdateColorIcon();
        ShowEditedFighter();
    }

    /// <summary>Where the fighter's own piece stands among those offered; one that is not on offer counts as the first.</summary>
    static int GetEquipmentIdsItemIndex(List<Piece> pieces) => Math.Max(0, pieces.FindIndex(offered => offered.IsWorn));

    void WirePicker()
    {
        cmPrevItemBtn.Clicked += () => ScrollItemIfAllowed(-1);
        cmNextItemBtn.Clicked += () => ScrollItemIfAllowed(1);
        foreach (var category in Enum.GetValues<PieceCategory>())
        {
            cmCategoryBtns[(int)category].Clicked += () =>
            {
                if (category != cmCurCategory)
                    ChangeIfAllowed(UiSound.PageSwitch, () => SelectItemCategory(category));
            };
        }
    }

    void ScrollItemIfAllowed(int direction) => ChangeIfAllowed(UiSound.Scroll, () => ScrollItem(direction));

    /// <summary>Makes a ring of the categories, each of which leads down to the picker.</summary>
    void WrapCategoryNavigation()
    {
        foreach (var button in cmCategoryBtns)
            SetNavigation(button, null, cmNextItemBtn, cmCategoryBtns.StepFrom(button, -1), cmCategoryBtns.StepFrom(button, 1));
    }

    void UpdateColorIcon() =>
        cmCategoryBtns[(int)PieceCategory.Color].icon!.colour = cmCharacterStats.itemColor?.mid ?? Colour.White;

    void ShowPicker(List<Piece> pieces, Piece piece)
    {
        cmItemCounterText.text = Loc.Figures($"{piece.Number ?? pieces.IndexOf(piece) + 1} / {pieces.Count}");
        (cmItemNameText.text, cmItemStatText.text) = (piece.Name, piece.Stat);

        bool standsAlone = cmCurCategory is PieceCategory.Strength or PieceCategory.Endurance;
        ShowPiece(cmItem, piece);
        ShowPiece(cmPrevItem, standsAlone ? null : pieces.StepFrom(piece, -1));
        ShowPiece(cmNextItem, standsAlone ? null : pieces.StepFrom(piece, 1));
    }

    void ShowPiece(PickerSlot slot, Piece? piece) =>
        slot.Show(cmCurCategory, piece?.Sprite, piece?.Dye ?? cmCharacterStats.itemColor);
}
