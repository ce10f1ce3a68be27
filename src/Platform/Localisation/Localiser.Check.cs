using System.Text;
using System.Text.RegularExpressions;

namespace Tarnwickfolk.Platform;

public static partial class Localiser
{
    /// <summary>Spaces that keep a place for an icon in a text.</summary>
    const int IconGap = 7;

    /// <summary>
    /// Reports a table's malformed texts, where a translation and the fallback disagree, and a translation's texts that
    /// the fallback lacks.
    /// </summary>
    public static void Check(ContentCheck check, string table)
    {
        foreach (var locale in List.Locales)
            check.Try(() => CompareWithFallback(locale, table, check));
    }

    /// <summary>
    /// Reports where a language other than the fallback lacks one of the texts that content writes in the fallback's
    /// language, gives it other arguments, or has a text that no content writes.
    /// </summary>
    public static void CheckTranslations(ContentCheck check, string table, IEnumerable<(string Key, string Text)> authored)
    {
        var originals = authored.ToDictionary(text => text.Key, text => text.Text);
        foreach (var locale in List.Locales.Where(locale => locale != List.FallbackLocale))
        {
            check.Try(() =>
            {
                var texts = StringTable.Load(locale, table).Entries;
                foreach (var (key, original) in originals)
                {
                    if (!texts.TryGetValue(key, out var text))
                        check.Report($"strings/{locale.Code}/{table}: '{key}' is missing (\"{original}\")");
                    else if (!Arguments(text).SequenceEqual(Arguments(original)))
                        check.Report(text.Error($"'{key}' has other arguments than \"{original}\"").Message);
                }
                foreach (var (key, text) in texts.Where(text => !originals.ContainsKey(text.Key)))
                    check.Report(text.Error($"'{key}' translates no text of the content").Message);
            });
        }
    }

    static void CompareWithFallback(Locale locale, string table, ContentCheck check)
    {
        var texts = StringTable.Load(locale, table);
        var originals = StringTable.Load(List.FallbackLocale, table).Entries;
        foreach (var (key, original) in originals)
        {
            check.Try(() =>
            {
                var text = texts.Entries.GetValueOrDefault(key) ?? throw original.Error($"'{key}' is missing in {locale.Code}");
                if (!Arguments(text).SequenceEqual(Arguments(original)))
                    throw text.Error($"'{key}' has other arguments than in {original.File}");
                if (IconGaps(text) != IconGaps(original))
                    throw text.Error($"'{key}' keeps another number of places for icons than in {original.File}");
            });
        }

        // A text that the fallback lacks is never asked for. A table that the fallback has none of is written in
        // content, and CheckTranslations compares it.
        if (locale == List.FallbackLocale || originals.Count == 0)
            return;
        foreach (var (key, text) in texts.Entries.Where(entry => !originals.ContainsKey(entry.Key)))
            check.Report(text.Error($"'{key}' is not in {List.FallbackLocale.Code}, so nothing asks for it").Message);
    }

    /// <summary>The arguments that a text fills in, each as it is written, in order of their numbers.</summary>
    static IEnumerable<string> Arguments(DataNode text)
    {
        try
        {
            return Arguments(text.Text);
        }
        catch (FormatException)
        {
            throw text.Expected("arguments written as {0}, {1} and so on");
        }
    }

    static List<string> Arguments(string text)
    {
        CompositeFormat.Parse(text);
        return [.. Argument().Matches(text.Replace("{{", "").Replace("}}", ""))
            .Select(argument => argument.Value)
            .Distinct()
            .Order(StringComparer.Ordinal)];
    }

    static int IconGaps(DataNode text) => text.Text.Split(new string(' ', IconGap)).Length - 1;

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Argument();
}
