/*
 * Checks that the game survives damaged save files. The constructor runs a game on an old
 * install's preferences and keeps the JSON files found afterwards as healthy texts. Run picks one
 * at a time, damages it and hands it to Try, which launches a fresh game on it and demands
 * playable values, saves that do not throw and, for an unreadable file, a kept copy. The choice of
 * file and the Vandal share one Random, so adding, dropping or reordering a draw changes the later
 * cases of a seed.
 */
using System.Text;
using System.Text.Json;

namespace Tarnwickfolk.Driving;

/// <summary>Launches the game on one damaged file after another, and throws when it fails or loses the file.</summary>
public sealed class DamagedSaveTrial
{
    static readonly string[] ExpectedErrors = ["and its backup are unreadable"];

    readonly Random random;
    readonly Vandal vandal;
    readonly (string Path, string Text)[] saves;

    public DamagedSaveTrial(int seed)
    {
        random = new(seed);
        vandal = new(random);
        using var game = Launch(Preferences.FileName, JsonSerializer.SerializeToUtf8Bytes(OldInstall.Preferences));
        // Both saves must come before the listing below, which picks up only what is already on
        // disk.
        GameMaster.Instance.SaveQuickFight();
        SaveSystem.SaveWar(LegacySaveMigration.MigrateWar(OldInstall.WarIds)!);
        // Ordinal order lets a seed pick the same files whatever order the file system lists them
        // in.
        saves =
        [
            .. Directory.GetFiles(game.DataFolder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .Select(file => (Path.GetRelativePath(game.DataFolder, file), File.ReadAllText(file))),
        ];
    }

    /// <summary>How many files the game found unreadable and kept a copy of.</summary>
    public int KeptAside { get; private set; }

    /// <summary>How many of the files that still parse are also played in every mode, the saved war and career too.</summary>
    public int VisitsOfEveryMode { get; init; }

    /// <summary>How many damaged files were played in every mode; of those, how many held a career and a war to play.</summary>
    public (int Files, int Careers, int Wars) Visited { get; private set; }

    public void Run(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (path, text) = saves[random.Next(saves.Length)];
            // Three in four picks of the preferences get damage inside one value and stay valid
            // JSON, so that it gets past the JSON parser to the old texts within.
            var damaged = path == Preferences.FileName && random.Next(4) > 0 ? DamageOneOldText() : vandal.Damage(text);
            try
            {
                Try(path, damaged);
            }
            catch (Exception failure)
            {
                throw new DriverException($"{failure}\nwith {path}:\n{Encoding.UTF8.GetString(damaged)}");
            }
        }
    }

    static Driver Launch(string path, byte[] bytes) => Driver.InScene("Empty", new()
    {
        ExpectedErrors = ExpectedErrors,
        Prepare = folder =>
        {
            // WriteAllBytes creates no folders, so the save folder must exist before a file that
            // belongs in it is written.
            Directory.CreateDirectory(Path.Combine(folder, SaveStorageFactory.FolderName));
            File.WriteAllBytes(Path.Combine(folder, path), bytes);
        },
    });

    static bool IsPlayable(GameMaster hub) =>
        Enum.IsDefined(hub.careerStage) && hub.qfArena is >= ArenaId.Ludus and <= ArenaId.Palace
        && hub.gold >= 0 && hub.cCurFame >= 0 && hub.mpRoomName is not null && hub.mpServerPref is not null
        && hub.cStaff.ToArray().All(level => level is >= 0 and <= GameMaster.MaxStaffLevel)
        && hub.Object.FindAll<CharacterStats>().All(fighter => fighter is { maxHealth: > 0, health: >= 0, name: not null });

    static bool IsJson(byte[] bytes)
    {
        try
        {
            // Decoding turns invalid bytes into U+FFFD, so a broken byte inside a string still
            // counts as JSON; an empty file does not.
            JsonDocument.Parse(Encoding.UTF8.GetString(bytes)).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Each screen reads what it needs of the saves as it opens, and a fight or the war map reads the rest.
    void VisitEveryMode(Driver game)
    {
        foreach (var entrance in ModeEntrances.All)
            game.Enter(entrance).Step(2);

        var (career, war) = (SaveSystem.Progress.currentCareer.exists, SaveSystem.LoadWar() is not null);
        if (career)
            game.Enter(("CareerBattle", () => GameMaster.Instance.ToBattleScene(GameMode.Career))).Step(2);
        if (war)
            game.Enter((WarSetUp.SceneName, () => Scene.Load(WarSetUp.SceneName))).Step(2);
        // Reached only when no visit has thrown; Try compares Files with the quota.
        Visited = (Visited.Files + 1, Visited.Careers + (career ? 1 : 0), Visited.Wars + (war ? 1 : 0));
    }

    byte[] DamageOneOldText()
    {
        // Preferences builds a new dictionary at each call, so the change below stays in this
        // copy.
        var preferences = OldInstall.Preferences;
        var key = preferences.Keys.ElementAt(random.Next(preferences.Count));
        // The value goes back as a string even if it was a number: 730 cut to two bytes becomes
        // "73".
        preferences[key] = Encoding.UTF8.GetString(vandal.Damage($"{preferences[key]}"));
        return JsonSerializer.SerializeToUtf8Bytes(preferences);
    }

    void Try(string path, byte[] damaged)
    {
        using var game = Launch(path, damaged);
        var hub = GameMaster.Instance;
        if (!IsPlayable(hub))
            throw new DriverException("The hub holds a value that a screen would fail on.");

        hub.GetCareerLevelName();
        hub.SaveCurrentCareer();
        hub.SaveQuickFight();
        // Without a loadable war, the migrated one or else an empty one is saved, so that SaveWar
        // runs in each case.
        SaveSystem.SaveWar(SaveSystem.LoadWar() ?? LegacySaveMigration.MigrateWar(OldInstall.WarIds) ?? new());
        SaveSystem.Fingerprint(SaveSystem.CreateSnapshot());
        game.Step();

        // Bytes that are not JSON need a kept copy even if the log is silent; valid JSON needs one
        // only if the game logged it as unreadable.
        if (IsJson(damaged) && !game.Log.Any(line => line.Text.Contains("is unreadable")))
        {
            if (Visited.Files < VisitsOfEveryMode)
                VisitEveryMode(game);
            return;
        }

        var copies = Directory.GetFiles(game.DataFolder, Path.GetFileName(path) + ".corrupt-*", SearchOption.AllDirectories);
        if (!copies.Any(copy => File.ReadAllBytes(copy).SequenceEqual(damaged)))
            throw new DriverException("No copy of the unreadable file was kept.");
        KeptAside++;
    }
}
