namespace Tarnwickfolk.Game;

/// <summary>One slot of a unit grid: a button with a unit's face, helmet and badge of rank.</summary>
sealed class UnitButton
{
    readonly Image head, helmet, badge;
    readonly float headScale, badgeScale;

    public UnitButton(SceneObject slot)
    {
        (Button, Ground) = (slot.Get<Button>(), slot.Get<Image>());
        head = slot.Child("Head").Get<Image>();
        helmet = slot.Child("Head/Helmet").Get<Image>();
        badge = slot.Child("Head/Rank").Get<Image>();
        (headScale, badgeScale) = (UISprite.UnitScaleOf(head), UISprite.UnitScaleOf(badge));
    }

    public Button Button { get; }

    public Image Ground { get; }

    public void Show(WarUnitDefinition unit, ItemColor? colour, Sprite rank)
    {
        head.Object.Shown = true;
        UISprite.SetUnits(head, unit.GetHeadSprite(), headScale);
        UISprite.SetUnits(helmet, unit.GetHelmetSprite(), headScale);
        UISprite.SetUnits(badge, rank, badgeScale);
        ItemColors.Apply(helmet, colour);
    }

    public void Clear() => head.Object.Shown = false;

    /// <summary>Turns the numeral the right way round under a head that faces left.</summary>
    public void MirrorBadge()
    {
        var mirror = new Vector3(-1, 1, 1);
        badge.Object.LocalScale *= mirror;
        badge.Object.LocalPosition *= mirror;
    }
}
