/*
 * Turns a score into one SVG element, painted from back to front: background, bar lines, then for
 * each pitched part its name and its notes. Everything goes through Box and Shape, which put the
 * elements in the SVG namespace.
 */
using System.Xml.Linq;

namespace Tarnwickfolk.Soundsmith;

/// <summary>Draws a score as SVG: time runs right, pitch up, and each part has a colour.</summary>
public static class PianoRoll
{
    const int Width = 1900;
    const int KeyHeight = 5;
    const int HighestKey = 100, LowestKey = 24;
    const int LegendSpacing = 110;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Draw(Score score)
    {
        var stepWidth = Width / score.Steps;
        var height = (HighestKey - LowestKey) * KeyHeight;
        var picture = new XElement(Svg + "svg", new XAttribute("viewBox", $"0 0 {Width} {height}"));
        picture.Add(Box(0, 0, Width, height, "#111"));
        // The bar must be longer than zero steps, or this loop would not end.
        for (var step = 0; step < score.Steps; step += score.bar)
            picture.Add(Box(step * stepWidth, 0, 1, height, "#333"));

        // Parts with strokes are left out before the numbering, so colours and legend places
        // follow on without holes.
        foreach (var (index, name) in score.parts.Keys.Where(name => score.parts[name].strokes is null).Index())
        {
            // Steps of 137 degrees set neighbours far apart: the hues run 0, 137, 274, 51.
            var colour = $"hsl({index * 137 % 360}, 80%, 60%)";
            picture.Add(Shape("text", index * LegendSpacing, 3 * KeyHeight, colour, name));
            // Key 100 lies at the top and key 60 at 200; keys are not clamped to the picture.
            picture.Add(score.NotesOf(name).Select(note =>
                Box(note.Start * stepWidth, (HighestKey - note.Key) * KeyHeight, note.Length * stepWidth, KeyHeight, colour)));
        }

        return picture;
    }

    static XElement Box(float x, float y, float width, float height, string colour) =>
        Shape("rect", x, y, colour, new XAttribute("width", width), new XAttribute("height", height));

    static XElement Shape(string kind, float x, float y, string colour, params object[] rest) =>
        new(Svg + kind, new XAttribute("x", x), new XAttribute("y", y), new XAttribute("fill", colour), rest);
}
