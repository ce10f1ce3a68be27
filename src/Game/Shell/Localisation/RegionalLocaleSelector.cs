namespace Tarnwickfolk.Game;

/// <summary>Starts the game in Latin American Spanish or traditional Chinese where the language alone would not say so.</summary>
public static class RegionalLocaleSelector
{
    public const string latinAmericanSpanishCode = "es-419";
    public const string traditionalChineseCode = "zh-TW";

    const int ScriptLength = 4;
    const int RegionLength = 2;
    const string LatinAmerica = "419";

    public static Locale? GetStartupLocale(IReadOnlyList<Locale> availableLocales)
    {
        var code = GetRegionalCode(GetDeviceLanguageTag());
        return availableLocales.FirstOrDefault(locale => locale.Code == code);
    }

    /// <summary>The language that the machine is set to, as a tag such as "es-MX"; empty when it cannot be read.</summary>
    public static string GetDeviceLanguageTag() => Device.LanguageTag;

    public static string? GetRegionalCode(string languageTag)
    {
        var parts = languageTag.ToLowerInvariant().Split('-', '_');
        var script = parts.Skip(1).FirstOrDefault(part => part.Length == ScriptLength);
        var region = parts.Skip(1).FirstOrDefault(part => part.Length == RegionLength || part == LatinAmerica);

        return (parts[0], script, region) switch
        {
            ("es", _, not (null or "es" or "gq")) => latinAmericanSpanishCode,
            ("zh", "hant", _) or ("zh", null, "tw" or "hk" or "mo") => traditionalChineseCode,
            _ => null,
        };
    }
}
