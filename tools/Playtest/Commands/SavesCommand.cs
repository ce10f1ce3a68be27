/*
 * Checks that saved progress outlives sudden death and damage, in three stages that run one after
 * another. The first starts a child process that reports its saves, kills it, and launches the
 * game on the folder left behind to compare the gold there with the last report. The second
 * measures a launch on one enormous save, and the third runs a trial of damaged files and passes
 * on its counts. The first two each work in a temporary folder, deleted at the end of the stage.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Tarnwickfolk.Playtest;

/// <summary>Kills the game while it saves, and launches it on damaged files.</summary>
sealed class SavesCommand : PlaytestCommand
{
    const int LongestLifeMs = 20;

    // A fighter's name of fifty million letters: a save that no game wrote, read at a launch that must stay quick.
    const int HugeNameLength = 50_000_000;
    /// <summary>
    /// Fifty million letters take 100 MB as a string in memory, at two bytes each, so a launch that
    /// reads the name into one exceeds the limit.
    /// </summary>
    const double MostMsForHugeSave = 500, MostMegabytesForHugeSave = 64;

    readonly Option<int> kills;
    readonly Option<int> mutations;
    readonly Option<int> visits;

    public SavesCommand() : base("saves", "Kills the game while it saves, and launches it on damaged files.")
    {
        kills = AddOption("--kills", "How many saving processes are killed.", 200);
        mutations = AddOption("--mutations", "How many damaged files are tried.", 10_000);
        visits = AddOption("--visits", "How many of those that still parse are played in every mode.", 100);
    }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        KillWhileSaving(arguments.GetValue(kills), new Random(seed), figures);
        LaunchOnHugeSave(figures);

        var trial = new DamagedSaveTrial(seed) { VisitsOfEveryMode = arguments.GetValue(visits) };
        trial.Run(arguments.GetValue(mutations));
        figures.Add("mutations", arguments.GetValue(mutations));
        figures.Add("keptAside", trial.KeptAside);
        figures.Add("playedInEveryMode", trial.Visited.Files);
        figures.Add("withACareer", trial.Visited.Careers);
        figures.Add("withAWar", trial.Visited.Wars);
    }

    static void KillWhileSaving(int count, Random random, Figures figures)
    {
        // One folder serves every round, so each child starts from what the last kill and launch
        // left there.
        var folder = Directory.CreateTempSubdirectory("tarnwickfolk-");
        int lost = 0, interrupted = 0;
        for (var i = 0; i < count; i++)
        {
            var lastSaved = SaveUntilKilled(folder.FullName, random.Next(LongestLifeMs));
            // Counted before the launch below, so that the figure shows what the kill itself left.
            interrupted += folder.GetFiles("*.tmp", SearchOption.AllDirectories).Length;

            // The kill may fall between a save and its report.
            using var game = Driver.InScene("Empty", new() { DataFolder = folder.FullName });
            // After a last report of 41, gold of 41 or 42 passes; 40 or 43 counts as lost.
            if (GameMaster.Instance.gold - lastSaved is not (0 or 1) || game.Log.Any(line => line.Text.Contains("unreadable")))
                lost++;
        }

        folder.Delete(recursive: true);
        figures.Add("kills", count);
        figures.Add("killedMidWrite", interrupted);
        figures.Add("savesLost", lost, atMost: 0);
    }

    static void LaunchOnHugeSave(Figures figures)
    {
        var folder = Directory.CreateTempSubdirectory("tarnwickfolk-");
        using (Driver.InScene("Empty", new() { DataFolder = folder.FullName }))
        {
            GameMaster.Instance.SaveCurrentCareer();
            GameMaster.Instance.SaveCurrentCareer();
        }
        var progress = Path.Combine(folder.FullName, SaveStorageFactory.FolderName, "progress.json");
        var name = new string('A', HugeNameLength);
        // Only an empty name written with exactly this spacing is matched; in any other format the
        // file would stay small.
        File.WriteAllText(progress, File.ReadAllText(progress).Replace("\"name\": \"\"", $"\"name\": \"{name}\""));

        // This counter only grows, whatever is collected, so the difference below is what the
        // launch allocated, without the strings built above.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var clock = Stopwatch.StartNew();
        using (Driver.InScene("Empty", new() { DataFolder = folder.FullName }))
        {
            clock.Stop();
            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            figures.Add("hugeSaveLaunchMs", clock.Elapsed.TotalMilliseconds, atMost: MostMsForHugeSave);
            figures.Add("hugeSaveAllocatedMB", allocated / 1e6, atMost: MostMegabytesForHugeSave);
            figures.Add("hugeSaveNameKept", GameMaster.Instance.cPlayerStats.name.Length, atMost: 0);
        }
        figures.Add("hugeSaveCopiesAside", folder.GetFiles("progress.json.corrupt-*", SearchOption.AllDirectories).Length, 1, 1);
        folder.Delete(recursive: true);
    }

    static int SaveUntilKilled(string folder, int lifeMs)
    {
        using var saver = ToolProcess.Start(KeepSavingCommand.Verb, "--data-dir", folder);
        // Waiting for a report ensures a finished save to compare with, and keeps start-up time
        // out of the child's life.
        var firstReport = saver.StandardOutput.ReadLine() ?? throw new DriverException("The saving process ended by itself.");
        Thread.Sleep(lifeMs);
        saver.Kill();

        // The last piece is either empty or a line cut short by the kill: "41, 42, 4" on three
        // lines must yield 42, not 4. Without another whole line, the first report stands.
        var reports = saver.StandardOutput.ReadToEnd().Split(Environment.NewLine).SkipLast(1);
        saver.WaitForExit();
        return int.Parse(reports.LastOrDefault(firstReport), CultureInfo.InvariantCulture);
    }
}
