/*
 * Reads the list of languages from its YAML file and checks it while loading, so that what Load
 * returns has a fallback that is listed and needs no font. Offered therefore holds at least the
 * fallback, and Find searches only there, so a listed language that cannot be drawn is not found.
 */
namespace Tarnwickfolk.Platform;

/// <summary>The languages that the content has strings for.</summary>
sealed class LocaleList
{
    const string FileName = "strings/locales.yaml";

    [Authored]
    public required List<Locale> Locales { get; init; }

    [Authored]
    public required string Fallback { get; init; }

    public Locale FallbackLocale => Locales.Find(locale => locale.Code == Fallback)!;

    /// <summary>The languages that this machine can draw, in their order.</summary>
    public IReadOnlyList<Locale> Offered => field ??= [.. Locales.Where(locale => locale.IsDrawable)];

    public static LocaleList Load() => Content.Files.Cached(FileName, () =>
    {
        var file = Content.Files.Yaml(FileName);
        var list = Binder.Read<LocaleList>(file);
        // The pattern fails both for no match, which is null, and for a match that has a Font;
        // FallbackLocale relies on the first for its '!'.
        if (list.Locales.Find(locale => locale.Code == list.Fallback) is not { Font: null })
            throw file.Error($"the fallback '{list.Fallback}' is not listed, or needs a font that a machine may lack");
        foreach (var locale in list.Locales.Where(locale => locale.Font is { } font && Fonts.Find(font) is null))
            throw file.Error($"{locale.Code} needs the font '{locale.Font}', which {Fonts.File} does not name");
        return list;
    });

    /// <summary>An offered language by its code.</summary>
    public Locale? Find(string code) =>
        Offered.FirstOrDefault(locale => locale.Code.Equals(code, StringComparison.OrdinalIgnoreCase));
}
