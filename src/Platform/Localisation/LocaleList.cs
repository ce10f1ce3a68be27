namespace Tarnwickfolk.Platform;

/// <summary>The languages that the content has strings for.</summary>
sealed class LocaleList
{
    const string FileName = "strings/locales.yaml";

    [Authored]
    public required List<Locale> Locales { get; init; }

    [Authored]
    public required string Fallback { get; init; }

    public Locale FallbackLocale => Find(Fallback)!;

    public static LocaleList Load() => Content.Files.Cached(FileName, () =>
    {
        var file = Content.Files.Yaml(FileName);
        var list = Binder.Read<LocaleList>(file);
        return list.Find(list.Fallback) is null ? throw file.Error($"the fallback '{list.Fallback}' is not listed") : list;
    });

    public Locale? Find(string code) => Locales.Find(locale => locale.Code.Equals(code, StringComparison.OrdinalIgnoreCase));
}
