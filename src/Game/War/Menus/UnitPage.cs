namespace Tarnwickfolk.Game;

/// <summary>The page of the pre-battle and town menus that presents one unit: its card, rank, weapon and armour.</summary>
public sealed class UnitPage : Component
{
    // For a unit of the right-hand grid; one of the left has them mirrored, so that its card is always beside its grid.
    static readonly Vector3 ButtonsPlace = new(-170, -61, 0), CardPlace = new(90, -60, 0);

    public required CharacterCard characterCard;
    public required Button disbandBtn;

    public static string BattleSlotText(ArmyDisplay grid) => Loc.Get("War/BattleSlot", grid.unitSelected + 1, UnitSlots.Size);

    /// <summary>Presents the unit that is selected in a grid.</summary>
    public void LoadUnitInfo(ArmyDisplay grid, Faction owner, bool onTheRight)
    {
        int unit = grid.GetSelectedUnit(), side = onTheRight ? 1 : -1;
        Child("UnitInfoButtons").LocalPosition = ButtonsPlace with { X = side * ButtonsPlace.X };
        Child("CharacterCard").LocalPosition = CardPlace with { X = side * CardPlace.X };
        Child<Label>("BattleSlotText").text = BattleSlotText(grid);
        Child<Label>("UnitInfoButtons/RankText").text = owner.RankName(unit);

        var stats = characterCard.Stats;
        stats.ApplyPreset(owner.unitTypes[unit]);
        stats.itemColor = owner.ItemColor;
        characterCard.SetCardInfo(stats);
        characterCard.SetCharacterFacingDirection(side);

        int[] figures =
        [
            stats.melee, stats.shieldHealth,
            stats.headArmor, stats.torsoArmor, stats.handArmor, stats.legArmor, stats.feetArmor,
        ];
        foreach (var (index, figure) in figures.Index())
            Child<Label>($"UnitInfoButtons/Text{index}/Value").text = Loc.Figure(figure);
    }
}
