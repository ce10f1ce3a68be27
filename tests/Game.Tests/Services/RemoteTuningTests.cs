/*
 * Checks how values from a remote config file reach the getters of RemoteTuning, and how the
 * online backend behind them is started. Launch writes the file before the game starts, and the
 * fetch follows once consent is given. Without consent, or with a file that can't be read, the
 * getters keep their defaults of 1 and 1.25. The last test swaps in FlakyBackend to see a failed
 * start repeated.
 */
namespace Tarnwickfolk.Game.Tests;

public class RemoteTuningTests
{
    const string Tuned = """{ "arcadeContinues": 3, "careerRewardedScaleImportant": 2.5, "abVariant": "generous" }""";

    static (int Continues, float Scale) Values => (RemoteTuning.ArcadeContinues, RemoteTuning.CareerRewardedScaleImportant);

    [Theory]
    [InlineData(Tuned, Consent.Accepted, 3, 2.5f)]
    [InlineData(Tuned, Consent.Unanswered, 1, 1.25f)]
    [InlineData("""{ "arcadeContinues": -3, "careerRewardedScaleImportant": -1 }""", Consent.Accepted, 0, 0)]
    [InlineData("""{ "arcadeContinues": "many", "careerRewardedScaleImportant": 1e99 }""", Consent.Accepted, 1, 1.25f)]
    public void A_sound_value_in_the_file_changes_its_getter_once_the_player_consents(
        string file, Consent consent, int continues, float scale)
    {
        // Each value is judged by itself. Negative numbers become 0, while a text in place of a
        // number, or 1e99, which no float can hold, leaves the default.
        using var game = Launch(file, consent);

        Assert.Equal((continues, scale), Values);
    }

    [Fact]
    public void A_broken_file_leaves_the_defaults_with_a_warning_and_is_tried_again_on_return()
    {
        // The text breaks off before its closing brace, so none of it is used, not even the 3 that
        // could be read.
        using var game = Launch("""{ "arcadeContinues": 3,""", Consent.Accepted);
        Assert.Equal((1, 1.25f), Values);
        Assert.Contains((LogLevel.Warning, "[RemoteConfig] Fetch failed; using default values"), game.Log);

        Write(game.DataFolder, Tuned);
        // The first return fetches the mended file. The second fetches the same values again and
        // must not report them twice, as Assert.Single checks.
        game.Minimise(TimeSpan.Zero).Wait(0.2f).Minimise(TimeSpan.Zero).Wait(0.2f);

        Assert.Equal((3, 2.5f), Values);
        Assert.Equal("generous", Assert.Single(game.Events)["variant"]);
    }

    [Fact]
    public void Callers_share_one_start_of_the_backend_and_a_failed_one_is_made_again()
    {
        using var game = Driver.InScene("Empty");
        var backend = new FlakyBackend();
        OnlineServices.Backend = backend;
        LocalConsent.Store(accepted: true);

        game.Call(() => BrannocAnalytics.UpdateConsent(adsAllowed: true));
        // Analytics and remote config both need the backend, yet one start is counted. It failed,
        // so nothing is being collected.
        Assert.Equal((1, false), (backend.Starts, BrannocAnalytics.IsCollecting));

        // The next call may start it again, as the failure was not kept. Three seconds outlast the
        // two that the sign-in takes.
        game.Call(() => BrannocAnalytics.UpdateConsent(adsAllowed: true)).Wait(3);
        Assert.Equal((2, true, true), (backend.Starts, BrannocAnalytics.IsCollecting, BrannocRemoteConfig.IsFetched));
        // The sign-in call throws, but the player is signed in soon after, so it must not be
        // logged as a failure.
        Assert.DoesNotContain(game.Log, line => line.Text.Contains("Couldn't sign in"));
    }

    static Driver Launch(string file, Consent consent) =>
        Driver.InScene("Empty", new() { Consent = consent, Prepare = folder => Write(folder, file) });

    static void Write(string folder, string file) => File.WriteAllText(Path.Combine(folder, RemoteConfigFile.FileName), file);

    /// <summary>Starts at the second attempt, and signs in two seconds after it has said that it cannot.</summary>
    sealed class FlakyBackend : IBackend
    {
        /// <summary>
        /// Infinity keeps IsSignedIn false until a sign-in has been asked for.
        /// </summary>
        double signedInAt = double.PositiveInfinity;

        public int Starts { get; private set; }

        public string Name => "the flaky backend";

        public bool IsStarted { get; private set; }

        public bool IsSignedIn => Clock.RealTime >= signedInAt;

        public async Task Start(string environment)
        {
            Starts++;
            // Yields first, so a failure comes through the task and other callers can join the
            // start while it is under way.
            await MainThread.Delay(0);
            // On the first attempt the throw comes before the assignment, so IsStarted stays
            // false.
            IsStarted = Starts > 1 ? true : throw new IOException("offline");
        }

        public Task SignInAnonymously()
        {
            // The time is set before the throw, so the sign-in completes all the same. The method
            // is not async, and the exception reaches the caller directly and not through a task.
            signedInAt = Clock.RealTime + 2;
            throw new InvalidOperationException("already signing in");
        }
    }
}
