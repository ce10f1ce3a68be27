namespace Tarnwickfolk.Platform;

/// <summary>Gives each sprite a place on a few large textures when it is first shown, and paints it on request.</summary>
public sealed partial class Atlas : IDisposable
{
    /// <summary>How much of its square the disc spans; the clear margin keeps its edge soft at every mipmap level.</summary>
    internal const float DiscShare = 2 / 3f;

    const int DiscSide = 48;

    readonly List<AtlasPage> pages = [];
    readonly List<AtlasCell> wanted = [];
    readonly Dictionary<Sheet, Lazy<SheetMarkup>> markups = [];

    internal Atlas(float sharpness)
    {
        Sharpness = sharpness;
        Disc = new AtlasCell(this, DiscSide, DiscSide, recolours: false);
        Disc.Painting = new(() => Disc.Patch(DiscTexels(), []));
        wanted.Add(Disc);
    }

    /// <summary>Multiplies every sprite's detail: 1 on a screen 1080 high.</summary>
    internal float Sharpness { get; }

    internal int PageCount => pages.Count;

    /// <summary>A white disc, which gives lines their soft edges and round ends, and flat colour its white.</summary>
    internal AtlasCell Disc { get; }

    /// <summary>Paints, on all cores, what the frames so far have shown, and hands the renderer all that is ready.</summary>
    public void Deliver(Action<TexturePatch> upload)
    {
        if (wanted.Count > 1)
            Parallel.ForEach(wanted, Paint);

        foreach (var cell in wanted)
            Deliver(cell, upload);

        wanted.Clear();
        ContinuePreloading(upload);
        if (!IsPreloading)
            markups.Clear();
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    /// <summary>Starts the rasteriser on another thread, as its first picture is slow to paint.</summary>
    public static Task WarmUpAhead() => Task.Factory.StartNew(SpritePainter.WarmUp, TaskCreationOptions.LongRunning);

    /// <summary>Steps, so that dragging a window's edge does not paint everything again and again.</summary>
    internal static float SharpnessFor(float screenHeight) => screenHeight switch
    {
        <= 810 => 0.75f,
        <= 1200 => 1,
        <= 1700 => 1.5f,
        _ => 2,
    };

    internal AtlasCell CellOf(Sprite sprite)
    {
        var cell = sprite.Cell?.Atlas == this ? sprite.Cell : Place(sprite);
        if (!cell.IsWanted)
        {
            cell.IsWanted = true;
            wanted.Add(cell);
        }

        return cell;
    }

    internal (AtlasPage Page, TexelRegion Region) Reserve(int width, int height)
    {
        for (var index = 0; ; index++)
        {
            if (index == pages.Count)
                pages.Add(new AtlasPage());

            if (pages[index].Reserve(width, height) is { } region)
                return (pages[index], region);
        }
    }

    static void Paint(AtlasCell cell)
    {
        try
        {
            _ = cell.Painting?.Value;
        }
        catch (ContentException)
        {
            // It is thrown again on the main thread, where it can be logged.
        }
    }

    static void Deliver(AtlasCell cell, Action<TexturePatch> upload)
    {
        if (cell.Painting is not { } painting)
            return;

        cell.Painting = null;
        try
        {
            using var patch = painting.Value;
            upload(patch);
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
        }
    }

    static uint[] DiscTexels()
    {
        const float Radius = DiscSide * DiscShare / 2;
        var texels = new uint[DiscSide * DiscSide];
        for (var index = 0; index < texels.Length; index++)
        {
            var fromCentre = new Vector2(index % DiscSide, index / DiscSide) - new Vector2((DiscSide - 1) / 2f);
            texels[index] = Texel.Premultiplied(Colour.White, Radius - fromCentre.Length());
        }

        return texels;
    }

    AtlasCell Place(Sprite sprite)
    {
        var sheet = sprite.Sheet;
        var room = new Vector2(sheet.Recolours ? AtlasPage.Side / 2 : AtlasPage.Side, AtlasPage.Side);
        var size = Vector2.Clamp(
            Vector2.Round(sprite.Size * sprite.Detail * Sharpness), Vector2.One, room - new Vector2(2 * AtlasCell.Gutter));
        if (!markups.TryGetValue(sheet, out var markup))
            markups[sheet] = markup = new(() => new SheetMarkup(sheet));

        var cell = new AtlasCell(this, (int)size.X, (int)size.Y, sheet.Recolours);
        cell.Painting = new(() => SpritePainter.Paint(sprite, markup.Value, cell));
        return sprite.Cell = cell;
    }
}
