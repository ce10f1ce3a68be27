namespace Tarnwickfolk.Game;

/// <summary>Finds, chooses and paints the colours of equipment; without a catalogue every answer is empty.</summary>
public static class ItemColors
{
    const float AlikeBelow = 0.2f;

    public static ItemColor? Default => Database?.DefaultItemColor;

    public static IReadOnlyList<ItemColor> All => Database?.itemColors ?? [];

    static ContentDatabase? Database => ItemManager.Existing?.database;

    /// <summary>The default colour for an empty or unknown id.</summary>
    public static ItemColor? Find(string? id) => Database?.FindItemColor(id);

    public static string IdOf(ItemColor? color) => color?.id ?? "";

    public static int IndexOf(ItemColor? color) => Database?.GetItemColorIndex(color) ?? 0;

    public static ItemColor? Step(ItemColor? color, int steps) => All.Count == 0 ? color : All.StepFrom(color, steps);

    /// <summary>One that is not among those to avoid, unless all are.</summary>
    public static ItemColor? Random(params ItemColor?[] avoid) => All.Except(avoid).ToList().PickOne() ?? All.PickOne();

    public static ItemColor? Contrasting(ItemColor? other) => other is null
        ? Default
        : All.Where(color => color != other).MaxBy(color => ColorDistance(color.mid, other.mid)) ?? other;

    public static bool TooAlike(ItemColor? a, ItemColor? b) =>
        a is not null && b is not null && ColorDistance(a.mid, b.mid) < AlikeBelow;

    /// <summary>The colour itself, or a random replacement when it could be mistaken for the other.</summary>
    public static ItemColor? ApartFrom(ItemColor? color, ItemColor? other) => TooAlike(color, other)
        ? All.Where(candidate => !TooAlike(candidate, other)).ToList().PickOne() ?? Contrasting(other)
        : color;

    public static float ColorDistance(Colour a, Colour b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    /// <summary>Dyes a sprite in the colour, or in the default one.</summary>
    public static void Apply(SpriteView? renderer, ItemColor? color) => renderer?.palette = PaletteOf(color) ?? renderer.palette;

    /// <inheritdoc cref="Apply(SpriteView?, ItemColor?)"/>
    public static void Apply(Image? image, ItemColor? color) => image?.palette = UIMaterial(color) ?? image.palette;

    /// <summary>What dyes a picture of the menus in the colour, or in the default one: one for each colour, made once.</summary>
    public static Palette? UIMaterial(ItemColor? color) => PaletteOf(color);

    static Palette? PaletteOf(ItemColor? color) => (color ?? Default)?.Palette;
}
