/*
 * Converts settings, progress and careers from preference texts, and holds the integer parsing
 * that the War conversion shares. MigrateSettings fills a record it is given, while
 * MigrateProgress builds a new one and sends each nested record through Migrate, so one unreadable
 * text costs only its own record. The parsers return null for text they can't accept. Numbers are
 * stored without names, so the order in which they are read is the format itself.
 */
using System.Globalization;

namespace Tarnwickfolk.Game;

/// <summary>Reads the delimited texts that older versions kept in the preference store into today's records.</summary>
public static partial class LegacySaveMigration
{
    const string OptionsKey = "opt", StatsKey = "stats", StartUpsKey = "startUps";
    const string GoldKey = "g", HighscoreKey = "ahs", StoryKey = "story";
    const string CurrentCareerKey = "ccur", BestCareerKey = "chs", MultiplayerKey = "mps";

    // How many numbers even the oldest saves wrote for a career and for a fighter.
    const int CareerNumbers = 17, CharacterNumbers = 19;

    /// <summary>
    /// The settings keys are not listed, so they neither count as legacy progress nor get deleted
    /// with it.
    /// </summary>
    static readonly string[] ProgressKeys = [HighscoreKey, GoldKey, StoryKey, MultiplayerKey, CurrentCareerKey, BestCareerKey];

    public static bool HasLegacyProgress() => ProgressKeys.Any(Preferences.Has);

    /// <summary>
    /// Removes the War texts as well as the progress, so both conversions must have been saved
    /// before this runs.
    /// </summary>
    public static void DeleteLegacyProgressKeys()
    {
        foreach (string key in ProgressKeys.Concat(WarKeys))
            Preferences.Delete(key);
        Preferences.Save();
    }

    /// <summary>
    /// A missing options or stats key leaves the record's own array, while unreadable text replaces
    /// it with an empty one.
    /// </summary>
    public static void MigrateSettings(SettingsSave settings)
    {
        if (Preferences.Has(OptionsKey))
            settings.options = ParseInts(Preferences.GetString(OptionsKey)) ?? [];
        if (Preferences.Has(StatsKey))
            settings.stats = ParseInts(Preferences.GetString(StatsKey)) ?? [];
        settings.startUps = Preferences.GetInt(StartUpsKey);
    }

    public static ProgressSave MigrateProgress(LegacyIdTable table) => new()
    {
        gold = Preferences.GetInt(GoldKey),
        arcadeHighscore = Preferences.GetInt(HighscoreKey),
        storyProgress = Preferences.GetInt(StoryKey),
        currentCareer = Migrate(
            CurrentCareerKey,
            text => ParseCurrentCareer(text, table),
            "Save: old current career couldn't be read and was skipped"),
        bestCareer = Migrate(
            BestCareerKey, text => ParseBestCareer(text, table), "Save: old best career couldn't be read and was skipped"),
        multiplayer = Migrate(
            MultiplayerKey, ParseMultiplayer, "Save: old online preferences couldn't be read and were skipped"),
    };

    /// <summary>Null unless every element is an integer.</summary>
    public static int[]? ParseInts(string text, char separator = ',') => ParseInts(text.Split(separator));

    public static CareerSave? ParseCurrentCareer(string text, LegacyIdTable table)
    {
        // A career is all or nothing: if either fighter or any number is unreadable, the whole
        // text is refused.
        if (text.Split('|') is not [var numbers, var playerText, var enemyText, ..]
            || ParseInts(numbers) is not { Length: >= CareerNumbers } list
            || ParseCharacter(playerText, table) is not { } player
            || ParseCharacter(enemyText, table) is not { } enemy)
        {
            return null;
        }

        // Each call takes the next number, and initializers run in written order, so moving a line
        // below would shift every later value. The fields take exactly the 17 numbers that
        // CareerNumbers demands; extra ones are ignored.
        var next = new Queue<int>(list).Dequeue;
        return new()
        {
            exists = true,
            stage = next(),
            fame = next(),
            wins = next(),
            battles = next(),
            skills = [next(), next(), next()],
            skillPoints = next(),
            spyActions = next(),
            staff = [next(), next(), next(), next()],
            rewards = [next(), next()],
            age = next(),
            wines = next(),
            player = player,
            enemy = enemy,
        };
    }

    /// <summary>
    /// Fame and battles are the only numbers taken, so wins keeps its default of zero.
    /// </summary>
    public static BestCareerSave? ParseBestCareer(string text, LegacyIdTable table) =>
        text.Split('|') is [var numbers, var fighter, ..]
        && ParseInts(numbers) is [var fame, var battles, ..]
        && ParseCharacter(fighter, table) is { } character
            ? new() { exists = true, fame = fame, battles = battles, character = character }
            : null;

    public static CharacterSave? ParseCharacter(string text, LegacyIdTable table)
    {
        // The name sits second among the numbers, so it is lifted out and race is joined to the
        // rest before parsing.
        if (text.Split(',') is not [var race, var name, .. var rest]
            || ParseInts([race, .. rest]) is not { Length: >= CharacterNumbers } list)
        {
            return null;
        }

        // The oldest saves end before the class, and mean the first one.
        var next = new Queue<int>([.. list, 0]).Dequeue;
        // Read in saved order, as for a career. The first 19 numbers run from race to throwables,
        // so with 19 saved the class takes the appended 0; with 20 it takes the saved one and the
        // 0 stays unread.
        return new()
        {
            race = table.GetRaceId(next()),
            name = name,
            strength = next(),
            endurance = next(),
            torso = next(),
            head = next(),
            upperArm = next(),
            lowerArm = next(),
            legs = next(),
            feet = next(),
            armor = table.GetEquipmentId(EquipmentSlot.Armor, next()),
            helmet = table.GetEquipmentId(EquipmentSlot.Head, next()),
            gloves = table.GetEquipmentId(EquipmentSlot.Gloves, next()),
            shield = table.GetEquipmentId(EquipmentSlot.Shield, next()),
            weapon = table.GetEquipmentId(EquipmentSlot.Weapon, next()),
            pants = table.GetEquipmentId(EquipmentSlot.Pants, next()),
            shoes = table.GetEquipmentId(EquipmentSlot.Shoes, next()),
            health = next(),
            maxHealth = next(),
            throwables = next(),
            gladiatorClass = table.GetClassId(next()),
        };
    }

    static MultiplayerSave ParseMultiplayer(string text)
    {
        // Split returns at least one part, so parts[0] exists even for empty text; a missing room
        // becomes empty.
        string[] parts = text.Split(',');
        return new() { exists = true, server = parts[0], room = parts.ElementAtOrDefault(1) ?? "" };
    }

    /// <summary>
    /// An absent key gives a default record silently, while text that the parser refuses also logs
    /// the warning. The result is never null, and callers can tell a default by its exists flag
    /// being false.
    /// </summary>
    static T Migrate<T>(string key, Func<string, T?> parse, string skipped) where T : class, new()
    {
        if (!Preferences.Has(key))
            return new();

        var record = parse(Preferences.GetString(key));
        if (record is null)
            Log.Warning(skipped);
        return record ?? new();
    }

    /// <summary>
    /// One bad field rejects the whole array. That includes an empty field or a number outside the
    /// int range, so empty text gives null, not an empty array. The invariant culture keeps the
    /// result independent of the device's language.
    /// </summary>
    static int[]? ParseInts(string[] fields)
    {
        int[] numbers = new int[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            if (!int.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers;
    }
}
