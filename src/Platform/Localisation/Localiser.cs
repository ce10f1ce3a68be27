namespace Tarnwickfolk.Platform;

/// <summary>The selected language, and its texts by table and key.</summary>
public static partial class Localiser
{
    public const string PreferenceKey = "locale";

    static readonly Dictionary<(Locale, string), StringTable> Tables = [];
    static Locale? selected;

    /// <summary>Raised after another language was selected.</summary>
    public static event Action? Changed;

    /// <summary>Whether <see cref="Start"/> has chosen a language; until then the fallback answers.</summary>
    public static bool IsReady => selected is not null;

    /// <summary>The languages offered to the player: those that this machine has the fonts for.</summary>
    public static IReadOnlyList<Locale> Locales => List.Offered;

    public static Locale Selected => selected ?? List.FallbackLocale;

    static LocaleList List => LocaleList.Load();

    /// <summary>Takes the player's last choice, else the selector's, else the device's language, else the fallback.</summary>
    public static void Start(Func<IReadOnlyList<Locale>, Locale?>? selector = null) => selected =
        List.Find(Preferences.GetString(PreferenceKey))
        ?? selector?.Invoke(Locales)
        ?? List.Find(Device.LanguageTag)
        ?? List.Find(Device.LanguageTag.Split('-', '_')[0])
        ?? List.FallbackLocale;

    /// <summary>Switches to a language, and remembers it for the next launch.</summary>
    public static void Select(Locale locale)
    {
        if (locale == selected)
            return;

        selected = locale;
        Preferences.Set(PreferenceKey, locale.Code);
        Preferences.Save();
        Changed?.Invoke();
    }

    /// <summary>The entry as it is stored, or null when neither this language nor the fallback has it.</summary>
    public static string? Find(string table, string key) => Find(Selected, table, key) ?? Find(List.FallbackLocale, table, key);

    /// <summary>The text with its arguments filled in. A missing or malformed one is logged and shown as its key.</summary>
    public static string Get(string table, string key, params ReadOnlySpan<object?> arguments)
    {
        if (Find(table, key) is not { } text)
        {
            Log.Error($"Strings: there is no text '{key}' in the table {table}");
            return key;
        }

        try
        {
            return arguments.IsEmpty ? text : string.Format(Selected.Culture, text, arguments);
        }
        catch (FormatException)
        {
            Log.Error($"Strings: the text '{key}' does not fit its {arguments.Length} arguments");
            return key;
        }
    }

    internal static void Reset()
    {
        (selected, Changed) = (null, null);
        Tables.Clear();
    }

    static string? Find(Locale locale, string table, string key)
    {
        if (!Tables.TryGetValue((locale, table), out var texts))
            Tables[(locale, table)] = texts = StringTable.Load(locale, table);
        return texts.Entries.GetValueOrDefault(key)?.Text;
    }
}
