namespace Tarnwickfolk.Game;

public sealed partial class ItemCard
{
    const float JavelinTilt = -45;

    /// <summary>Holds the sprites, in world units, and is scaled and moved so that they fill the window.</summary>
    public required SceneObject picture;
    public Vector2 window;

    /// <summary>Canvas units to a world unit, beyond which a small item would blur.</summary>
    public float closestZoom;

    /// <summary>The second one shows the other glove.</summary>
    public required SpriteView itemSprite, itemSprite2;

    /// <summary>By <see cref="EquipmentSlot"/>: the piece of a body that wears the item, and the item's place on it.</summary>
    public required SceneObject?[] props;
    public required Vector2[] itemSpritePos;

    void ShowItem(EquipmentSlot slot, EquipmentDefinition? item, ItemColor? itemColor)
    {
        ItemColors.Apply(itemSprite, itemColor);
        ItemColors.Apply(itemSprite2, itemColor);
        itemSprite2.sprite = slot == EquipmentSlot.Gloves ? ItemManager.GetSprite(item) : null;
        ShowPicture(ItemManager.GetSprite(item), itemSpritePos[(int)slot], tilt: 0, props[(int)slot]);
    }

    void ShowUpgrade(Upgrade type)
    {
        itemSprite2.sprite = null;
        var sprite = ItemManager.Instance.upgradeSprite[type - Upgrade.Javelin];
        ShowPicture(sprite, Vector2.Zero, type == Upgrade.Javelin ? JavelinTilt : 0, wornOn: null);
    }

    void ShowPicture(Sprite? sprite, Vector2 place, float tilt, SceneObject? wornOn)
    {
        foreach (var prop in props)
            prop?.Shown = prop == wornOn;
        itemSprite.sprite = sprite;
        itemSprite.Object.LocalPosition = place.WithZ();
        itemSprite.Object.LocalAngle = tilt;
        Frame([itemSprite, itemSprite2, .. wornOn?.FindAll<SpriteView>() ?? []]);
    }

    void Frame(IEnumerable<SpriteView> views)
    {
        var corners = views.SelectMany(CornersOf).DefaultIfEmpty().ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var fit = window / (max - min);
        float zoom = Math.Min(closestZoom, Math.Min(fit.X, fit.Y));
        picture.LocalScale = new(zoom);
        picture.LocalPosition = (-zoom * (min + max) / 2).WithZ();
    }

    IEnumerable<Vector2> CornersOf(SpriteView view) => view.sprite?.Bounds is { } bounds
        ? new[] { bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y) }
            .Select(corner => picture.ToLocal(view.Object.ToWorld(corner.WithZ())).XY())
        : [];
}
