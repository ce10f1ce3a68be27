using System.Diagnostics;
using System.Globalization;

namespace Tarnwickfolk.Game.Tests;

public class SharedFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarnwickfolk-").FullName;

    static GameMaster Hub => GameMaster.Instance;

    [Fact]
    public void A_game_on_a_held_folder_plays_says_that_it_saves_nothing_and_writes_nothing()
    {
        using (Driver.InScene("Empty", new() { DataFolder = folder }))
        {
            Hub.gold = 200;
            Hub.SaveGold();
        }
        var before = Files();

        using (DataFolderLock.TryTake(folder))
        {
            // Nor does it ask for consent, an answer that it could not keep: the note is the first thing it shows.
            using var second = Driver.Launch(new() { DataFolder = folder, Consent = Consent.Unanswered }).WaitForScene("Intro");
            Assert.False(second.OwnsDataFolder);
            Assert.True(second.IsShown("InUseNote"));
            Assert.Equal(200, Hub.gold);

            Hub.gold = 999;
            Hub.SaveCurrentCareer();
            Hub.SaveOptions();
            SaveSystem.SaveWar(new());
            Preferences.Set("visits", 3);
            second.Relaunch("MainMenus").Step(10);
            Assert.Equal(before, Files());
            Assert.False(second.IsShown("NoticePopup/Body"));
        }

        using var next = Driver.Launch(new() { DataFolder = folder }).WaitForScene("Intro");
        Assert.True(next.OwnsDataFolder);
        Assert.False(next.IsShown("InUseNote"));
        Assert.Equal(200, Hub.gold);
    }

    [Fact]
    public void A_war_on_a_held_folder_is_played_and_offers_to_leave_not_to_save()
    {
        using var claim = DataFolderLock.TryTake(folder);
        using var second = new WarSetUp().Launch(new() { DataFolder = folder })
            .Tap("WarIntroMenu/ConfirmBtn").Wait(0.5f).Tap("WaitBtn").Wait(1).Tap("PauseBtn").Wait(0.5f);

        // Told to wait, the map's clock runs here as on a folder of its own: a day is under way.
        Assert.InRange(second.Campaign.Capture().dayTimer, 0, 0.999f);
        Assert.Equal(Loc.Get("War/Leave"), second.TextOf("QuitBtn"));
        second.Tap("QuitBtn").WaitForScene("WarMenus");
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_game_killed_while_it_holds_the_folder_keeps_all_that_it_saved_and_frees_the_folder()
    {
        // The first game earns a coin, saves and reports it, over and over, until it is killed.
        using var first = Process.Start(new ProcessStartInfo(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), "keep-saving", "--data-dir", folder])
        {
            RedirectStandardOutput = true,
        })!;
        var firstReport = first.StandardOutput.ReadLine();
        Assert.NotNull(firstReport);

        using (var second = Driver.InScene("Empty", new() { DataFolder = folder }))
        {
            Assert.False(second.OwnsDataFolder);
            Hub.gold = -1;
            Hub.SaveCurrentCareer();
        }

        // On Unix this is SIGKILL: no quit calls, no release of the lock but the system's own.
        first.Kill();
        var reports = first.StandardOutput.ReadToEnd().Split('\n').SkipLast(1);
        first.WaitForExit();

        // The kill may fall between a save and its report, or in the middle of the report.
        var lastSaved = int.Parse(reports.LastOrDefault(firstReport), CultureInfo.InvariantCulture);
        using var next = Driver.InScene("Empty", new() { DataFolder = folder });
        Assert.True(next.OwnsDataFolder);
        Assert.InRange(Hub.gold, lastSaved, lastSaved + 1);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Each file's time as well as its bytes: a game that rewrote a file as it was would still have written.
    Dictionary<string, string> Files() => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != DataFolderLock.FileName).ToDictionary(
        file => Path.GetRelativePath(folder, file),
        file => $"{File.GetLastWriteTimeUtc(file):O} {Convert.ToHexString(File.ReadAllBytes(file))}");
}
