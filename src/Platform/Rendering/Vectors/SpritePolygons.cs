/*
 * Finds the group in a sheet whose id is the sprite's and turns each shape in it into a polygon
 * with its fill colour. ReadPath joins what ReadRing and ReadFill parse; all three answer null for
 * bad input, which Read turns into an error.
 */
using System.Globalization;
using System.Xml;
using NetTopologySuite.Geometries;

namespace Tarnwickfolk.Platform;

/// <summary>Reads a sprite whose paths are each one filled polygon: a ring for its outline, then one for each hole.</summary>
static class SpritePolygons
{
    const string Expected = "expected a path with a fill of #RRGGBB and rings of \"M x,y x,y x,y Z\" that do not cross";
    const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>In world units, normalised, in the order of painting.</summary>
    public static List<(Polygon Polygon, Colour Colour)> Read(Sprite sprite)
    {
        List<(Polygon, Colour)> polygons = [];
        sprite.Sheet.Scan(xml =>
        {
            xml.ReadToDescendant("g");
            while (xml.GetAttribute("id") != sprite.Id && xml.ReadToNextSibling("g"))
                continue;

            // With the root at depth 0 and its groups at 1, this stops at the group's own end tag.
            while (xml.Read() && xml.Depth > 1)
            {
                if (xml.NodeType == XmlNodeType.Element && xml.LocalName != "g")
                    polygons.Add(ReadPath(xml, sprite.Units) ?? throw sprite.Sheet.Error(xml, Expected));
            }
        });
        return polygons;
    }

    static (Polygon, Colour)? ReadPath(XmlReader xml, float units)
    {
        var rings = Array.ConvertAll(xml.GetAttribute("d")?.Split(['M', 'Z'], Words) ?? [], text => ReadRing(text, units));
        if (rings.Length == 0 || rings.Contains(null) || ReadFill(xml.GetAttribute("fill")) is not { } colour)
            return null;

        var polygon = new Polygon(rings[0], rings[1..]);
        // Fixes the direction of shell and holes however they were drawn, which Mesh.Rim needs to
        // find the outside.
        polygon.Normalize();
        return polygon.IsValid ? (polygon, colour) : null;
    }

    /// <summary>
    /// "#FF8000" parses to 0xFF8000, which the shifts and casts split into 255, 128 and 0.
    /// </summary>
    static Colour? ReadFill(string? fill) =>
        fill is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? Colour.FromBytes(rgb >> 16, (byte)(rgb >> 8), (byte)rgb)
            : null;

    static LinearRing? ReadRing(string text, float units)
    {
        var numbers = Array.ConvertAll(
            text.Split([' ', ','], Words),
            word => double.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number / units : double.NaN);
        // Unreadable words are NaN by now, so they fail here; a ring needs three whole points.
        if (numbers.Length < 6 || numbers.Length % 2 != 0 || !numbers.All(double.IsFinite))
            return null;

        // Flips y: with 100 units, "50,200" becomes (0.5, -2).
        Coordinate[] points = [.. numbers.Chunk(2).Select(pair => new Coordinate(pair[0], -pair[1]))];
        // A LinearRing must end on its first point.
        return new([.. points, points[0]]);
    }
}
