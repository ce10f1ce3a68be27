/*
 * Checks two promises of ContentFiles: YAML parsed ahead is served from memory, and a value cached
 * under a key is loaded once even when threads race for it. The first test works on a temporary
 * folder that it deletes at the end, the second on plain delegates that count their calls.
 */
namespace Tarnwickfolk.Platform.Tests;

public class ContentFilesTests
{
    [Fact]
    public async Task Files_parsed_ahead_are_read_as_parsed_and_a_broken_one_still_reports_its_mistake()
    {
        var folder = Directory.CreateTempSubdirectory("tarnwickfolk-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "deep"));
            File.WriteAllText(Path.Combine(folder.FullName, "deep", "good.yaml"), "word: plain");
            File.WriteAllText(Path.Combine(folder.FullName, "broken.yaml"), "word: [unclosed");
            var files = new ContentFiles(folder.FullName);

            await files.ParseAhead();

            // With the file gone, the text below can come only from what ParseAhead kept. The
            // broken file did not make ParseAhead throw; its mistake surfaces when it is asked
            // for.
            File.Delete(Path.Combine(folder.FullName, "deep", "good.yaml"));
            Assert.Equal("plain", files.Yaml("deep/good.yaml")["word"]!.Text);
            var mistake = Assert.Throws<ContentException>(() => files.Yaml("broken.yaml"));
            Assert.Contains("broken.yaml", mistake.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task What_several_threads_ask_for_at_once_is_loaded_once_and_a_failed_load_is_tried_again()
    {
        var files = new ContentFiles();
        var loads = 0;
        using var loading = new ManualResetEventSlim();
        string Load()
        {
            Interlocked.Increment(ref loads);
            loading.Wait();
            return "loaded";
        }

        var first = Task.Run(() => files.Cached("shared", Load));
        // The first load must be under way, and held by the event, before the second thread asks.
        // The short delay then gives that thread time to reach Cached while the load is
        // unfinished.
        SpinWait.SpinUntil(() => Volatile.Read(ref loads) == 1);
        var second = Task.Run(() => files.Cached("shared", Load));
        await Task.Delay(50);
        loading.Set();
        Assert.Same(await first, await second);
        Assert.Equal(1, loads);

        var attempts = 0;
        // The first call throws and the second succeeds, so this passes only if a failure is not
        // kept under the key.
        string LoadOnSecondTry() => ++attempts == 1 ? throw new IOException("busy") : "loaded";
        Assert.Throws<IOException>(() => files.Cached("flaky", LoadOnSecondTry));
        Assert.Equal("loaded", files.Cached("flaky", LoadOnSecondTry));
    }
}
