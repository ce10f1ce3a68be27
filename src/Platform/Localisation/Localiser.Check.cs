using System.Text;

namespace Tarnwickfolk.Platform;

public static partial class Localiser
{
    /// <summary>Reports a table's malformed texts, and where a translation and the fallback disagree.</summary>
    public static void Check(ContentCheck check, string table)
    {
        foreach (var locale in Locales)
            check.Try(() => CompareWithFallback(locale, table, check));
    }

    static void CompareWithFallback(Locale locale, string table, ContentCheck check)
    {
        var texts = StringTable.Load(locale, table);
        foreach (var (key, original) in StringTable.Load(List.FallbackLocale, table).Entries)
        {
            check.Try(() =>
            {
                var text = texts.Entries.GetValueOrDefault(key) ?? throw original.Error($"'{key}' is missing in {locale.Code}");
                if (CountArguments(text) > CountArguments(original))
                    throw text.Error($"'{key}' asks for more arguments than in {original.File}");
            });
        }
    }

    static int CountArguments(DataNode text)
    {
        try
        {
            return CompositeFormat.Parse(text.Text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            throw text.Expected("arguments written as {0}, {1} and so on");
        }
    }
}
