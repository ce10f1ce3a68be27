namespace Tarnwickfolk.Game;

/// <summary>One slot of a unit grid: a button with a unit's face, helmet and badge of rank.</summary>
sealed class UnitButton
{
    readonly Image head, helmet, badge;
    readonly float headScale, badgeScale;

    public UnitButton(SceneObject slot)
    {
        Button = slot.Get<Button>();
        head = slot.Child("Head").Get<Image>();
        helmet = slot.Child("Head/Helmet").Get<Image>();
        badge = slot.Child("Head/Rank").Get<Image>();
        (headScale, badgeScale) = (UISprite.UnitScaleOf(head), UISprite.UnitScaleOf(badge));
    }

    public Button Button { get; }

    public Image Ground => Button.Get<Image>();

    public void Show(WarUnitDefinition unit, ItemColor? colour, Sprite rank)
    {
        head.Object.Shown = true;
        UISprite.SetUnits(head, unit.GetHeadSprite(), headScale);
        UISprite.SetUnits(helmet, unit.GetHelmetSprite(), headScale);
        UISprite.SetUnits(badge, rank, badgeScale);
        ItemColors.Apply(helmet, colour);

        // Heads differ in size, but what they wear hangs from the neck.
        foreach (var worn in head.Object.Children)
            worn.AnchorMin = worn.AnchorMax = head.Object.Pivot;
    }

    public void Clear() => head.Object.Shown = false;

    /// <summary>Keeps the numeral readable under a head that faces the other way.</summary>
    public void MirrorBadge()
    {
        var mirror = new Vector3(-1, 1, 1);
        badge.Object.LocalScale *= mirror;
        badge.Object.LocalPosition *= mirror;
    }
}
