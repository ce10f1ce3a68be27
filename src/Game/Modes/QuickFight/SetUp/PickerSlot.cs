namespace Tarnwickfolk.Game;

/// <summary>Shows one piece in the picker: worn on a silhouette of its body part, or alone and fitted to the slot.</summary>
public sealed class PickerSlot : Component
{
    const float WeaponAngle = -25;

    public required SpriteView item;

    /// <summary>The second glove of a pair.</summary>
    public required SpriteView item2;

    /// <summary>A piece takes the position and the scale of its category's silhouette.</summary>
    public required Dictionary<PieceCategory, SceneObject> props;

    /// <summary>A piece that is shown alone is as large as both allow: its longer side, and its scale.</summary>
    public float extent, largestScale;

    public void Show(PieceCategory category, Sprite? sprite, ItemColor? colour)
    {
        item.sprite = sprite;
        item2.sprite = category == PieceCategory.Gloves ? sprite : null;
        ItemColors.Apply(item, colour);
        ItemColors.Apply(item2, colour);

        var prop = props.GetValueOrDefault(category);
        foreach (var silhouette in props.Values)
            silhouette.Shown = silhouette == prop;

        var piece = item.Object;
        piece.LocalAngle = category == PieceCategory.Weapon ? WeaponAngle : 0;
        if (prop is not null)
        {
            (piece.LocalPosition, piece.LocalScale) = (prop.LocalPosition, prop.LocalScale);
        }
        else if (sprite?.Bounds is { } bounds)
        {
            piece.LocalScale = new(Math.Min(largestScale, extent / Math.Max(bounds.Width, bounds.Height)));
            piece.LocalPosition = Vector3.Transform(-bounds.Centre.WithZ() * piece.LocalScale, piece.LocalRotation);
        }
    }
}
