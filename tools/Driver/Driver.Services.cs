using System.Text.Json;

namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    // The game waits a second for a late reward before it goes on.
    const float AfterAd = 1.1f;

    /// <summary>The analytics events written so far, over all launches.</summary>
    public IReadOnlyList<RecordedEvent> Events =>
    [
        .. (DurableFile.ReadText(Path.Combine(DataFolder, EventFile.FileName)) ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<RecordedEvent>(line, JsonSerializerOptions.Web)!),
    ];

    /// <summary>Watches the advertisement on the screen to its end, and claims the reward.</summary>
    public Driver WatchAd() => WaitFor("AdClaimBtn").Step().Tap("AdClaimBtn").Step(2);

    /// <summary>Leaves the advertisement on the screen before its end, and waits until the game knows.</summary>
    public Driver CloseAd() => WaitFor("AdSkipBtn").Step().Tap("AdSkipBtn").Wait(AfterAd);

    /// <summary>Signs in to the games service as the intro does, which reads the cloud save too.</summary>
    public Driver SignIn() => Call(() => SocialService.SignIn(manual: false));

    /// <summary>Calls into the game as its own code would, and lets the services answer.</summary>
    public Driver Call(Action action)
    {
        MainThread.Post(action);
        Engine.FinishPosted();
        return Step();
    }

    // Stored anew after a kill too, since the preferences are only written when the game quits.
    void GiveConsent()
    {
        if (options.Consent != Consent.Unanswered && !LocalConsent.HasAnswer)
            LocalConsent.Store(options.Consent == Consent.Accepted);
    }

    // A launch past the first scene misses what that scene starts.
    void StartServices(string scene)
    {
        if (scene == GameStart.FirstScene || options.Consent == Consent.Declined)
            return;

        MainThread.Post(AdManager.Instance.InitializeAds);
        Engine.FinishPosted();
    }
}
