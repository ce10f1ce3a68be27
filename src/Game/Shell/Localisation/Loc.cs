using System.Globalization;

namespace Tarnwickfolk.Game;

/// <summary>Every text that the player reads, by its key; the arguments fill {0}, {1} and so on.</summary>
public static class Loc
{
    public const string UITable = "UI";
    public const string DialogueTable = "Dialogue";
    public const string ContentTable = "Content";

    public static event Action? LanguageChanged
    {
        add => Localiser.Changed += value;
        remove => Localiser.Changed -= value;
    }

    public static bool IsReady => Localiser.IsReady;

    public static void Init() => Localiser.Start(RegionalLocaleSelector.GetStartupLocale);

    public static string Get(string? key, params ReadOnlySpan<object?> arguments) => Lookup(UITable, key, arguments);

    public static string Dialogue(string? key, params ReadOnlySpan<object?> arguments) => Lookup(DialogueTable, key, arguments);

    /// <summary>How the shown language writes numbers and dates, whatever the machine's own settings say.</summary>
    public static CultureInfo Culture => Localiser.Selected.Culture;

    /// <summary>A whole number with the language's separators between its thousands.</summary>
    public static string Number(int value) => value.ToString("n0", Culture);

    /// <summary>A figure alone, such as a count or a score.</summary>
    public static string Figure<T>(T value) where T : IFormattable => value.ToString(null, Culture);

    /// <summary>A text that puts figures among marks, such as "12 / 40" or "+5%", in the shown language's way.</summary>
    public static string Figures(ref FiguresText text) => text.ToStringAndClear();

    public static string Lookup(string table, string? key, params ReadOnlySpan<object?> arguments)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        if (!IsReady)
            Log.Warning($"Loc: '{key}' asked for before Localization finished loading");
        return Localiser.Get(table, key, arguments);
    }

    /// <summary>The translation of a text of the catalogue, or the text as it was written there.</summary>
    public static string ContentOr(string? key, string fallback) =>
        IsReady && !string.IsNullOrEmpty(key) && Localiser.Find(ContentTable, key) is { Length: > 0 } text ? text : fallback;
}
