namespace Tarnwickfolk.Game;

/// <summary>Sizes an image from its sprite, so that sprites of any size are shown at the scale of the authored one.</summary>
public static class UISprite
{
    /// <summary>Units of the image's box to one of its sprite; 0 without a sprite.</summary>
    public static float ScaleOf(Image image) => image.sprite is { Size.X: > 0 } sprite ? image.Object.Size.X / sprite.Size.X : 0;

    /// <summary>Units of the image's box to one world unit of its sprite; 0 without a sprite.</summary>
    public static float UnitScaleOf(Image image) => ScaleOf(image) * (image.sprite?.Units ?? 0);

    public static void SetUnits(Image image, Sprite? sprite, float unitScale) =>
        Set(image, sprite, sprite == null ? 0 : unitScale / sprite.Units);

    /// <summary>Shows the sprite, or hides the image when there is none. A scale of 0 leaves the box as it is.</summary>
    public static void Set(Image image, Sprite? sprite, float scale)
    {
        image.sprite = sprite;
        image.Enabled = sprite != null;
        if (sprite == null || scale <= 0)
            return;

        image.Object.Size = sprite.Size * scale;
        image.Object.Pivot = sprite.Pivot;
    }
}
