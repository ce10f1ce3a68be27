/*
 * Hands out poster advertisements through the main thread's queue, and keeps the rotation in the
 * preferences.
 */
namespace Tarnwickfolk.Platform;

/// <summary>Serves the game's own posters as advertisements, each in its turn.</summary>
sealed class PosterAds : IAdService
{
    const string TurnKey = "ads.postersShown";

    public void Start(Action done) => MainThread.Post(done);

    public void LoadRewarded(string unitId, Action<IRewardedAd?, string?> done) => MainThread.Post(() =>
    {
        if (unitId.Length == 0)
            done(null, $"no ad unit is set in {AppSettings.FileName}");
        else
            done(new PosterAd(TakeTurn), null);
    });

    static Prefab TakeTurn()
    {
        var posters = ServiceScreens.Named.posters;
        // With three posters, a stored 3 gives turn 0 and stores 1. Max keeps a negative stored
        // number from becoming a negative index.
        var turn = Math.Max(Preferences.GetInt(TurnKey), 0) % posters.Length;
        Preferences.Set(TurnKey, turn + 1);
        return posters[turn];
    }
}
