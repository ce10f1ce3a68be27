/*
 * Draws a unit array in a grid of buttons and edits that same array when slots are pressed.
 * LoadArmyDisplay must come first: until then the array is empty, so Holds refuses every slot and
 * edits do nothing. A click goes through PressUnit to SelectUnit, which deselects, swaps or moves
 * the selection, and then listeners are told. Changes to the array go through SetUnit, which
 * redraws the slot, and changes to unitSelected go through MoveSelection, which redraws the old
 * and new grounds.
 */
namespace Tarnwickfolk.Game;

/// <summary>Shows the ten slots of an army or a garrison, and swaps two that are pressed in turn.</summary>
public sealed class ArmyDisplay : Component
{
    public const int NoSlot = -1;

    const int SecondColumn = 5;

    /// <summary>Held, selected, then empty.</summary>
    public required Sprite[] unitBtnSprites;

    /// <summary>The recruits' badges by rank, then the generals'.</summary>
    public required Sprite[] rankSprites;

    public bool viewOnly;

    Faction? faction;
    int[] units = [];

    /// <summary>Raised with the slot after every press, once the selection has changed.</summary>
    public event Action<int>? unitPressed;

    public int unitSelected { get; private set; } = NoSlot;

    // A menu may fill its grid before it has ever been shown.
    UnitButton[] Slots => field ??= FindSlots();

    /// <param name="units">Swaps are made in this very array.</param>
    public void LoadArmyDisplay(int factionIndex, int[] units)
    {
        faction = FactionManager.Instance.factions[factionIndex];
        this.units = units;
        for (var slot = 0; slot < Slots.Length; slot++)
            LoadUnit(slot);
    }

    public void SetUnit(int slot, int unit)
    {
        if (!Holds(slot))
            return;

        units[slot] = unit;
        LoadUnit(slot);
    }

    public void SwapUnits(int a, int b)
    {
        if (!Holds(a) || !Holds(b))
            return;

        // SetUnit overwrites slot a, so its unit is kept aside first.
        var moved = units[a];
        SetUnit(a, units[b]);
        SetUnit(b, moved);
    }

    /// <summary>
    /// After a swap, or a second press on the same slot, listeners find unitSelected at NoSlot.
    /// </summary>
    public void PressUnit(int slot)
    {
        SelectUnit(slot);
        unitPressed?.Invoke(slot);
    }

    /// <summary>
    /// With slot 3 selected, pressing 3 again deselects it, and pressing 7 swaps the two if either
    /// holds a unit. If both are empty, or the display is view-only, the selection moves to 7
    /// instead.
    /// </summary>
    public void SelectUnit(int slot)
    {
        var sound = SoundManager.Instance;
        if (slot == unitSelected)
        {
            sound.UISound(UiSound.Refused);
            DeselectUnit();
        }
        else if (!viewOnly && unitSelected != NoSlot && (IsOccupied(slot) || IsOccupied(unitSelected)))
        {
            sound.Equip(EquipKind.Unit);
            // The swap has to come before deselecting, which sets unitSelected to NoSlot and
            // chooses the old slot's ground by what it holds by then.
            SwapUnits(unitSelected, slot);
            DeselectUnit();
        }
        else
        {
            sound.UISound(viewOnly && !IsOccupied(slot) ? UiSound.Refused : UiSound.PageSwitch);
            if (IsOccupied(slot))
                sound.Equip(EquipKind.Fighter);
            MoveSelection(slot);
        }
    }

    public void DeselectUnit() => MoveSelection(NoSlot);

    public void SetUnitBtnSprite(int slot, bool selected) =>
        Slots[slot].Ground.sprite = unitBtnSprites[selected ? 1 : IsOccupied(slot) ? 0 : 2];

    public int GetSelectedUnit() => Holds(unitSelected) ? units[unitSelected] : UnitSlots.Empty;

    /// <summary>
    /// Out-of-range indexes give the nearest end, so NoSlot returns the first button.
    /// </summary>
    public Button GetUnitButton(int index) => Slots[Math.Clamp(index, 0, Slots.Length - 1)].Button;

    public bool IsUnitButton(SceneObject? candidate) => Array.Exists(Slots, slot => slot.Button.Object == candidate);

    /// <summary>
    /// Reading the property hooks up the clicks even before an army is loaded. The result is
    /// cached, so each button gets its handler once.
    /// </summary>
    protected override void OnCreate() => _ = Slots;

    UnitButton[] FindSlots()
    {
        UnitButton[] slots = [.. Enumerable.Range(0, UnitSlots.Size).Select(slot => new UnitButton(Child($"UnitBtn{slot}")))];
        // A second column to the left of the first marks a mirrored grid, for example X of -80
        // against 0.
        var runsLeftwards = slots[SecondColumn].Button.Object.LocalPosition.X < slots[0].Button.Object.LocalPosition.X;
        foreach (var (index, slot) in slots.Index())
        {
            slot.Button.Clicked += () => PressUnit(index);
            if (runsLeftwards)
                slot.MirrorBadge();
        }
        return slots;
    }

    bool Holds(int slot) => slot >= 0 && slot < units.Length;

    bool IsOccupied(int slot) => Holds(slot) && units[slot] != UnitSlots.Empty;

    void MoveSelection(int slot)
    {
        if (unitSelected != NoSlot)
            SetUnitBtnSprite(unitSelected, selected: false);
        unitSelected = slot;
        if (slot != NoSlot)
            SetUnitBtnSprite(slot, selected: true);
    }

    void LoadUnit(int slot)
    {
        if (faction is null || !Holds(slot))
            return;

        var unit = units[slot];
        SetUnitBtnSprite(slot, selected: slot == unitSelected);
        if (IsOccupied(slot))
            Slots[slot].Show(faction.unitTypes[unit], faction.ItemColor, BadgeOf(faction, unit));
        else
            Slots[slot].Clear();
    }

    /// <summary>
    /// The last sprite is reserved for generals, so recruits stop at the one before: with six
    /// sprites, rank 7 shows index 4.
    /// </summary>
    Sprite BadgeOf(Faction owner, int unit) =>
        owner.IsGeneral(unit) ? rankSprites[^1] : rankSprites[Math.Min(owner.RecruitRank(unit), rankSprites.Length - 2)];
}
