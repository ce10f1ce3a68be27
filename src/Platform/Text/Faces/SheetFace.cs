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
    readonly Dictionary<(Drawing, Drawing), float> pairs = [];

    public SheetFace(string file)
    {
        this.file = file;
        var sheet = Parse();
        em = Number(sheet, "data-em");
        CapHeight = Number(sheet, "data-cap-height") / em;

        foreach (var element in sheet.Descendants().Where(element => element.Attribute("data-char") != null))
            ReadGlyph(element);
        foreach (var element in sheet.Descendants().Where(element => element.Name.LocalName == "kern"))
            ReadPair(element);
    }

    public override SKPath Trace(int code)
    {
        var path = SKPath.ParseSvgPathData(drawings[code].Outline) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1 / em, 1 / em));
        return path;
    }

    protected override Glyph? Load(int code) =>
        drawings.TryGetValue(code, out var drawing) ? new Glyph(this, code, drawing.Advance) : null;

    protected override float MeasureKerning(int first, int second) =>
        pairs.GetValueOrDefault((drawings[first], drawings[second]));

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
        var drawing = new Drawing((string?)element.Attribute("d") ?? "", Number(element, "data-advance") / em);
        foreach (var rune in element.Attribute("data-char")!.Value.EnumerateRunes())
        {
            if (!drawings.TryAdd(rune.Value, drawing))
                throw Error(element, $"'{rune}' is drawn twice");
        }
    }

    // A pair holds for every character that shares either drawing.
    void ReadPair(XElement element)
    {
        if ((string?)element.Attribute("pair") is not [var left, var right]
            || !drawings.TryGetValue(left, out var first)
            || !drawings.TryGetValue(right, out var second))
            throw Error(element, "expected 'pair' to be two characters of this sheet");

        pairs[(first, second)] = Number(element, "by") / em;
    }

    float Number(XElement element, string name) =>
        float.TryParse((string?)element.Attribute(name), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error(element, $"expected a number for '{name}'");

    ContentException Error(IXmlLineInfo place, string message) => new(file, place.LineNumber, message);

    sealed record Drawing(string Outline, float Advance);
}
