/*
 * Loads an SVG sheet once, in the constructor, into drawings by code point and kerning amounts by
 * pair of drawings, all but the outlines already divided into ems. Trace, Load and MeasureKerning
 * then answer from those tables, and the base class caches the glyphs and kerning amounts.
 * Mistakes in the sheet are thrown as a ContentException with the line of the element.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tarnwickfolk.Platform;

/// <summary>A face drawn as an SVG sheet with one path for each glyph.</summary>
sealed class SheetFace : Face
{
    readonly string file;
    readonly float em;
    readonly Dictionary<int, Drawing> drawings = [];
    /// <summary>
    /// Drawing compares by reference, so two paths with equal outlines still have separate pairs.
    /// </summary>
    readonly Dictionary<(Drawing, Drawing), float> pairs = [];

    public SheetFace(string file)
    {
        this.file = file;
        var sheet = Parse();
        // Set before anything else is measured, since the other numbers are divided by it: an
        // advance of 500 on an em of 1000 becomes 0.5.
        em = Number(sheet, "data-em");
        CapHeight = Number(sheet, "data-cap-height") / em;

        var glyphs = sheet.Descendants().Where(element => element.Attribute("data-char") != null).ToList();
        glyphs.ForEach(ReadGlyph);
        // Needs a second pass, because a glyph may kern as one that stands further down the sheet.
        glyphs.ForEach(ReadKerningClass);
        foreach (var element in sheet.Descendants().Where(element => element.Name.LocalName == "kern"))
            ReadPair(element);
    }

    public override SKPath Trace(int code)
    {
        // The code must be one the sheet draws, or the lookup throws. Path data that cannot be
        // parsed gives an empty path.
        var path = SKPath.ParseSvgPathData(drawings[code].Outline) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1 / em, 1 / em));
        return path;
    }

    protected override Glyph? Load(int code) =>
        drawings.TryGetValue(code, out var drawing) ? new Glyph(this, code, drawing.Advance) : null;

    // A pair of its own wins; else an accented letter is kerned as the letter it was built on.
    protected override float MeasureKerning(int first, int second)
    {
        var (left, right) = (drawings[first], drawings[second]);
        // If é kerns as e and the sheet gives only "Te" by -80 on an em of 1000, "Té" gets -0.08.
        // A pair of its own with 0 still wins, and KernsAs is followed one step only.
        return pairs.TryGetValue((left, right), out var own) ? own : pairs.GetValueOrDefault((left.KernsAs, right.KernsAs));
    }

    XElement Parse()
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }

    void ReadGlyph(XElement element)
    {
        // A glyph without 'd' has an empty outline but still needs an advance, as a space does.
        var drawing = new Drawing((string?)element.Attribute("d") ?? "", Number(element, "data-advance") / em);
        foreach (var rune in element.Attribute("data-char")!.Value.EnumerateRunes())
        {
            if (!drawings.TryAdd(rune.Value, drawing))
                throw Error(element, $"'{rune}' is drawn twice");
        }
    }

    void ReadKerningClass(XElement element)
    {
        if ((string?)element.Attribute("data-kerns-as") is not { } letter)
            return;

        var drawing = drawings[element.Attribute("data-char")!.Value.EnumerateRunes().First().Value];
        drawing.KernsAs = letter.EnumerateRunes().ToList() is [var one] && drawings.TryGetValue(one.Value, out var other)
            ? other
            : throw Error(element, $"expected 'data-kerns-as' to be one character of this sheet, found '{letter}'");
    }

    // A pair holds for every character that shares either drawing.
    void ReadPair(XElement element)
    {
        // The pattern counts UTF-16 units, so both characters must lie within U+FFFF.
        if ((string?)element.Attribute("pair") is not [var left, var right]
            || !drawings.TryGetValue(left, out var first)
            || !drawings.TryGetValue(right, out var second))
            throw Error(element, "expected 'pair' to be two characters of this sheet");

        // A pair listed twice keeps its last amount, whereas a character drawn twice is an error.
        pairs[(first, second)] = Number(element, "by") / em;
    }

    float Number(XElement element, string name) =>
        float.TryParse((string?)element.Attribute(name), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error(element, $"expected a number for '{name}'");

    ContentException Error(IXmlLineInfo place, string message) => new(file, place.LineNumber, message);

    /// <summary>One path of the sheet, which every character that it lists shares.</summary>
    sealed class Drawing(string outline, float advance)
    {
        public string Outline => outline;

        public float Advance => advance;

        /// <summary>The drawing whose pairs this one takes where it has none of its own: itself unless the sheet says.</summary>
        public Drawing KernsAs
        {
            get => field ?? this;
            set;
        }
    }
}
