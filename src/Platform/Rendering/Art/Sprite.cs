namespace Tarnwickfolk.Platform;

/// <summary>One picture of a sheet: its name and measurements, which are known without rasterising it.</summary>
public sealed class Sprite : IContentValue<Sprite>
{
    internal Sprite(Sheet sheet, string id, Rect box, SliceBorders slice, float detail)
    {
        Sheet = sheet;
        Id = id;
        Name = $"{sheet.Name}/{id}";
        Box = box;
        Bounds = Rect.Between(box.Min / sheet.Units, box.Max / sheet.Units);
        Slice = slice;
        Detail = detail;
    }

    /// <summary>The sheet and the id, as in "fighters/roman/head-1".</summary>
    public string Name { get; }

    /// <summary>The picture's extent around its pivot in SVG units, with y up.</summary>
    public Rect Box { get; }

    /// <summary>The picture's extent around its pivot in world units.</summary>
    public Rect Bounds { get; }

    /// <summary>Width and height in SVG units.</summary>
    public Vector2 Size => Box.Size;

    /// <summary>Where the pivot lies in the picture, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot => -Box.Min / Box.Size;

    /// <summary>SVG units to one world unit.</summary>
    public float Units => Sheet.Units;

    public SliceBorders Slice { get; }

    internal Sheet Sheet { get; }

    internal string Id { get; }

    internal int Line { get; init; }

    internal float Detail { get; }

    /// <summary>Where the atlas that drew it last keeps it.</summary>
    internal AtlasCell? Cell { get; set; }

    /// <summary>The sprite of that name, or null when there is none.</summary>
    public static Sprite? Find(string name)
    {
        var slash = name.LastIndexOf('/');
        return slash < 0 ? null : Sheet.Find(name[..slash])?.Sprites.GetValueOrDefault(name[(slash + 1)..]);
    }

    public static Sprite Read(DataNode node) =>
        Find(node.Text) ?? throw node.Error($"there is no sprite '{node.Text}'; expected a sheet under art/ and an id in it");

    /// <summary>Its RGBA bytes at some size, top row first, for a use outside the picture such as the window's icon.</summary>
    public byte[] Rasterise(int width, int height) => SpritePainter.PaintAlone(this, width, height);

    public override string ToString() => Name;
}
