/*
 * Reads an SVG file's root attributes and the measurements of its sprites, without drawing
 * anything. Find makes a sheet by name through the content cache, and the constructor scans the
 * file once to fill the dictionary. Scan opens the file anew on each call, so other code can walk
 * the same XML later. Mistakes are thrown as content errors that carry the sheet's file name and a
 * line.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;

namespace Tarnwickfolk.Platform;

/// <summary>The index of one SVG file of sprites.</summary>
sealed class Sheet
{
    public const string Folder = "art";
    public const string Extension = ".svg";

    const float DefaultUnits = 100;

    readonly Dictionary<string, Sprite> sprites = [];

    public Sheet(string name, string path)
    {
        Name = name;
        Path = path;
        Scan(ReadSprites);
    }

    public string Name { get; }

    public string Path { get; }

    public float Units { get; private set; }

    public bool Recolours { get; private set; }

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public static IEnumerable<string> Names => Content.Files.List(Folder, Extension);

    /// <summary>
    /// The box gives a missing file something to cache too: a non-null object whose Value is null.
    /// </summary>
    public static Sheet? Find(string name) => Content.Files.Cached(name, () => new StrongBox<Sheet?>(
        Content.Files.Find($"{Folder}/{name}{Extension}") is { } path ? new Sheet(name, path) : null)).Value;

    /// <summary>Hands over a reader that stands on the root element, and reports broken XML as a content mistake.</summary>
    public void Scan(Action<XmlReader> read)
    {
        try
        {
            using var xml = XmlReader.Create(Path, new XmlReaderSettings { IgnoreWhitespace = true, IgnoreComments = true });
            xml.MoveToContent();
            read(xml);
        }
        catch (XmlException error)
        {
            // Only malformed XML is translated here; a ContentException thrown by the callback
            // passes through with its own line.
            throw Error(error.LineNumber, error.Message);
        }
    }

    public ContentException Error(XmlReader xml, string message) => Error(LineOf(xml), message);

    public ContentException Error(int line, string message) => new($"{Folder}/{Name}{Extension}", line, message);

    static int LineOf(XmlReader xml) => ((IXmlLineInfo)xml).LineNumber;

    void ReadSprites(XmlReader xml)
    {
        // Has to be set before any sprite is read, because the Sprite constructor divides its box
        // by the sheet's Units.
        Units = Positive(xml, "data-units") ?? DefaultUnits;
        Recolours = xml.GetAttribute("data-recolour") == "true";
        var detail = Positive(xml, "data-detail") ?? 1;
        xml.Read();
        // Skip steps over a whole element, so only direct children of the root are seen and a
        // group nested in another is no sprite. The root's end tag has depth 0 and ends the loop,
        // as does the end of the file after an empty root.
        for (; xml.Depth == 1; xml.Skip())
        {
            if (xml.LocalName == "g" && xml.GetAttribute("id") is { } id && !sprites.TryAdd(id, ReadSprite(xml, id, detail)))
                throw Error(xml, $"the id '{id}' is used twice");
        }
    }

    Sprite ReadSprite(XmlReader xml, string id, float sheetDetail)
    {
        if (Numbers(xml, "data-box") is not [var x, var y, > 0 and var width, > 0 and var height])
            throw Error(xml, $"the sprite '{id}' needs a data-box of x, y, width and height");

        var slice = Numbers(xml, "data-slice") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] when left + right <= width && top + bottom <= height =>
                new SliceBorders(left, top, right, bottom),
            _ => throw Error(xml, "expected a data-slice of left, top, right and bottom borders that fit in the box"),
        };
        // SVG's y points down and the box's points up, so y is negated and the edges swap: y -80
        // with height 100 becomes -20 to 80.
        var box = Rect.Between(new Vector2(x, -y - height), new Vector2(x + width, -y));
        return new Sprite(this, id, box, slice, Positive(xml, "data-detail") ?? sheetDetail) { Line = LineOf(xml) };
    }

    /// <summary>
    /// A missing or blank attribute gives null, so the caller's default applies; 0, a negative
    /// number or two numbers throw.
    /// </summary>
    float? Positive(XmlReader xml, string attribute) => Numbers(xml, attribute) switch
    {
        [] => null,
        [> 0 and var value] => value,
        _ => throw Error(xml, $"expected {attribute} to be a number above 0"),
    };

    /// <summary>
    /// Accepts spaces, commas or both between numbers, and reads a point as the decimal sign
    /// whatever the machine's culture. A missing attribute gives an empty array.
    /// </summary>
    float[] Numbers(XmlReader xml, string attribute) => Array.ConvertAll(
        xml.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        word => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error(xml, $"expected numbers in {attribute}, not '{word}'"));
}
