using System.Text.RegularExpressions;

namespace Tarnwickfolk.Driving;

/// <summary>
/// Finds the keys that the game's code asks <see cref="Loc"/> for by name and that no string table has, and where a
/// translation lacks a text or strays from it.
/// </summary>
static partial class TextKeyCheck
{
    public static void Run(ContentCheck check)
    {
        foreach (var table in new[] { Loc.UITable, Loc.DialogueTable, Loc.ContentTable })
            check.Try(() => Localiser.Check(check, table));
        check.Try(() => Localiser.CheckTranslations(check, Loc.ContentTable, CatalogueTexts.All()));

        var root = Path.GetDirectoryName(Repository.ContentFolder)!;
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src", "Game"), "*.cs", SearchOption.AllDirectories))
            check.Try(() => CheckCalls(Path.GetRelativePath(root, file), File.ReadAllText(file), check));
    }

    static void CheckCalls(string file, string code, ContentCheck check)
    {
        foreach (Match call in Call().Matches(code))
        {
            var table = call.Groups["method"].Value == nameof(Loc.Get) ? Loc.UITable : Loc.DialogueTable;
            foreach (var key in call.Groups["key"].Captures.Where(key => Localiser.Find(table, key.Value) is null))
                check.Report($"{file}:{code.AsSpan(0, key.Index).Count('\n') + 1}: there is no text '{key}' in {table}");
        }
    }

    // A whole key, or a choice between two; keys that are put together at run time fail the test that shows them.
    [GeneratedRegex("""Loc\.(?<method>Get|Dialogue)\(\s*([^"(),;]*\?\s*"(?<key>[^"]+)"\s*:\s*)?"(?<key>[^"]+)"\s*[,)]""")]
    private static partial Regex Call();
}
