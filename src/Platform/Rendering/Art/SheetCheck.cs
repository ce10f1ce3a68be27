/*
 * Walks the XML of each sheet for forbidden elements, repeated ids and references that lead
 * nowhere. Sheet.Find comes first, so the sheet's own reading rules apply before the walk. Check
 * reports what it finds and reads on, so one run can list several mistakes in a sheet.
 */
using System.Xml;

namespace Tarnwickfolk.Platform;

/// <summary>Finds the mistakes in the sheets without rasterising them.</summary>
public static class SheetCheck
{
    static readonly string[] ForbiddenElements = ["text", "filter", "image", "style"];

    public static void Run(ContentCheck check)
    {
        foreach (var name in Sheet.Names)
            Run(name, check);
    }

    internal static void Run(string name, ContentCheck check) => check.Try(() =>
    {
        var sheet = Sheet.Find(name)!;
        sheet.Scan(xml => Check(sheet, xml, check));
    });

    static void Check(Sheet sheet, XmlReader xml, ContentCheck check)
    {
        var ids = new HashSet<string>();
        var references = new Dictionary<string, ContentException>();
        while (xml.Read())
        {
            if (xml.NodeType != XmlNodeType.Element)
                continue;

            if (ForbiddenElements.Contains(xml.LocalName))
                check.Report(sheet.Error(xml, $"a sheet may hold no <{xml.LocalName}>").Message);

            while (xml.MoveToNextAttribute())
            {
                // Covers ids at any depth, where reading the sprites compares only top-level
                // groups.
                if (xml.LocalName == "id" && !ids.Add(xml.Value))
                    check.Report(sheet.Error(xml, $"the id '{xml.Value}' is used twice").Message);

                // The id may still follow further down, so the error is built now, while the
                // reader knows the line, and held back until the end. TryAdd keeps the first use,
                // so a missing id is reported once.
                if (SheetMarkup.ReferenceIn(xml.LocalName, xml.Value) is { } id && !ids.Contains(id))
                    references.TryAdd(id, sheet.Error(xml, $"nothing in the sheet has the id '{id}'"));
            }
        }

        foreach (var (_, mistake) in references.Where(reference => !ids.Contains(reference.Key)))
            check.Report(mistake.Message);
    }
}
