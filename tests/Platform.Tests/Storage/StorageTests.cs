/*
 * Checks what is read back from the data folder when its files are whole, damaged, wrong or too
 * large, and which addresses are handed to the browser. Each test has an engine with its own
 * temporary folder. Preferences.Reset drops the values in memory, so that the next read comes from
 * the file.
 */
namespace Tarnwickfolk.Platform.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_come_back_by_type_and_from_the_backup_when_their_file_is_damaged()
    {
        using var engine = new TestEngine();
        Preferences.Set("visits", 1);
        Preferences.Save();
        Preferences.Set("visits", 2);
        Preferences.Set("name", "Verus");
        Preferences.Save();

        Preferences.Reset();
        Assert.Equal((2, "Verus"), (Preferences.GetInt("visits"), Preferences.GetString("name")));
        // A value of another type counts as missing: the given default or an empty string comes
        // back.
        Assert.Equal((-1, ""), (Preferences.GetInt("name", -1), Preferences.GetString("visits")));

        // Cuts the JSON off in the middle. The backup holds the save before the last, hence 1, and
        // the damaged file is kept under a new name.
        File.WriteAllText(DataFolder.PathOf(Preferences.FileName), "{ \"visits\": ");
        Preferences.Reset();
        Assert.Equal(1, Preferences.GetInt("visits"));
        Assert.Single(Directory.GetFiles(DataFolder.PathOf(""), "*.corrupt-*"));
    }

    [Theory]
    [InlineData("", 1, false)]
    [InlineData("ports: { game: 5 }", 5, false)]
    [InlineData("ports: { game: many }", 1, true)]
    [InlineData("ports: [", 1, true)]
    public void The_players_settings_override_the_shipped_ones_unless_they_are_wrong(string own, int port, bool warns)
    {
        using var engine = new TestEngine(files: ("settings.yaml", "ports: { game: 1, chat: 2 }"));
        new DurableFile(DataFolder.PathOf(AppSettings.FileName)).Write(own);

        var ports = AppSettings.Section<Dictionary<string, int>>("ports");

        // The files are merged key by key, so chat keeps the shipped 2. A wrong file leaves the
        // shipped port and a note.
        Assert.Equal((port, 2), (ports["game"], ports["chat"]));
        Assert.Equal(warns, engine.Notes.Any(note => note.Contains("settings.yaml:")));
    }

    // Each would be whole and readable, but no game writes a file of megabytes: read whole, one took seconds and a
    // few hundred megabytes at every launch.
    [Fact]
    public void A_file_far_larger_than_the_game_writes_is_treated_as_damaged_and_not_read()
    {
        // As long as the limit by itself, so either file exceeds it with its few other characters.
        var padding = new string('x', (int)DurableFile.MostBytes);
        using var engine = new TestEngine(files: ("settings.yaml", "ports: { game: 1 }"));
        Preferences.Set("visits", 1);
        Preferences.Save();
        Preferences.Set("visits", 2);
        Preferences.Save();
        File.WriteAllText(DataFolder.PathOf(Preferences.FileName), $$"""{ "visits": 3, "pad": "{{padding}}" }""");
        File.WriteAllText(DataFolder.PathOf(AppSettings.FileName), $"ports: {{ game: 5 }}\n# {padding}\n");

        Preferences.Reset();

        Assert.Equal((1, 1), (Preferences.GetInt("visits"), AppSettings.Section<Dictionary<string, int>>("ports")["game"]));
        Assert.Single(Directory.GetFiles(DataFolder.PathOf(""), "preferences.json.corrupt-*"));
        Assert.Contains(engine.Notes, note => note.Contains("more than the", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_web_addresses_reach_the_browser()
    {
        using var engine = new TestEngine();
        List<string> opened = [];
        // Records the pages instead of opening a browser.
        Links.Reset(page => opened.Add(page.AbsoluteUri));

        foreach (var address in new[] { "https://example.org/a b", "file:///bin/sh", "/bin/sh", "--help", "mailto:a@b.c", "" })
            Links.Open(address);

        Assert.Equal(["https://example.org/a%20b"], opened);
    }
}
