using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tarnwickfolk.Platform;

/// <summary>A sheet's XML, from which each sprite is cut as a small document that can be rasterised on its own.</summary>
sealed partial class SheetMarkup
{
    readonly Dictionary<string, XElement> byId = [];
    XElement root = null!;

    public SheetMarkup(Sheet sheet)
    {
        sheet.Scan(xml => root = XElement.Load(xml));
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id") is { } id)
                byId.TryAdd(id.Value, element);
        }
    }

    /// <summary>The id that an attribute refers to, as "#id" in a link or as "url(#id)"; null when it refers to none.</summary>
    public static string? ReferenceIn(string name, string value) => name == "href"
        ? value.TrimStart('#')
        : Url().Match(value) is { Success: true } url ? url.Groups[1].Value : null;

    /// <summary>A document of that size in texels, holding the sprite and the definitions that it uses.</summary>
    public string Cut(Sprite sprite, int width, int height)
    {
        var group = byId[sprite.Id];
        var used = new HashSet<XElement> { group };
        FollowReferences(group, used);
        var definitions = used.Where(element => element != group && !element.Ancestors().Any(used.Contains));

        var atPivot = new XElement(group);
        atPivot.SetAttributeValue("transform", null);
        var svg = root.Name.Namespace;
        var document = new XElement(root.Name, root.Attributes(), new XElement(svg + "defs", definitions), atPivot);
        var box = sprite.Box;
        document.SetAttributeValue(
            "viewBox", string.Create(CultureInfo.InvariantCulture, $"{box.Min.X} {-box.Max.Y} {box.Size.X} {box.Size.Y}"));
        document.SetAttributeValue("width", width);
        document.SetAttributeValue("height", height);
        document.SetAttributeValue("preserveAspectRatio", "none");
        return document.ToString(SaveOptions.DisableFormatting);
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();

    void FollowReferences(XElement element, HashSet<XElement> used)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
        {
            var id = ReferenceIn(attribute.Name.LocalName, attribute.Value);
            if (id != null && byId.TryGetValue(id, out var target) && used.Add(target))
                FollowReferences(target, used);
        }
    }
}
