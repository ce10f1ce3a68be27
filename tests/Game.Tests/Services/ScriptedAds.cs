/*
 * Answers the game's advertising calls without a network or a timer: start-up finishes inside the
 * call, and a load is only kept as its callback. The test then sends Deliver and drives the
 * returned Ad by hand.
 */
namespace Tarnwickfolk.Game.Tests;

/// <summary>An advertising service that does nothing until a test tells it to.</summary>
sealed class ScriptedAds : IAdService
{
    public List<Action<IRewardedAd?, string?>> Loads { get; } = [];

    public void Start(Action done) => done();

    public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> done) => Loads.Add(done);

    /// <summary>Answers the latest load with an advertisement.</summary>
    public Ad Deliver()
    {
        var ad = new Ad();
        // Only the newest load is answered, and it stays in the list; with no load yet, the index
        // throws.
        Loads[^1](ad, null);
        return ad;
    }

    public sealed class Ad : IRewardedAd
    {
        public event Action<AdValue?>? Paid;

        public event Action? Closed;

        public event Action<string>? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public AdSource? Source => null;

        public Action Reward { get; private set; } = null!;

        /// <summary>
        /// The reward is kept, not granted: the test invokes Reward itself.
        /// </summary>
        public void Show(Action rewarded) => (CanShow, Reward) = (false, rewarded);

        public void Pay(AdValue value) => Paid?.Invoke(value);

        public void Close() => Closed?.Invoke();

        public void Fail() => FailedToShow?.Invoke("no paint");

        public void Dispose() => CanShow = false;
    }
}
