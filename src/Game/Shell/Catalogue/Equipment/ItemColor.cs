/*
 * Holds a dye's four shades and makes colours from catalogue nodes by two routes: Define builds a
 * new entry from its fields, while Read only looks one up by id, so an entry must be listed before
 * anything refers to it.
 */
namespace Tarnwickfolk.Game;

/// <summary>The four shades that dye the cloth and paint of a fighter's equipment.</summary>
public sealed class ItemColor : IContentValue<ItemColor>
{
    static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    public required string id;
    public string displayName = "";
    public Colour light = Colour.White;
    public Colour mid = Grey;
    public Colour dark = Grey;
    public Colour darkest = Colour.Black;

    public string DisplayName => Loc.ContentOr(id, displayName);

    /// <summary>
    /// Built on first use and kept, so shades changed afterwards do not reach it.
    /// </summary>
    public Palette Palette => field ??= new(light, mid, dark, darkest);

    public static ItemColor Read(DataNode node) =>
        ContentDatabase.Load().itemColors.Find(color => color.id == node.Text)
        ?? throw node.Error($"there is no item colour {node} in the catalogue");

    internal static ItemColor Define(DataNode fields)
    {
        var color = new ItemColor { id = "" };
        Binder.Fill(color, fields);
        return color;
    }
}
