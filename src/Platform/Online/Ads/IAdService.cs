namespace Tarnwickfolk.Platform;

/// <summary>Supplies advertisements that the player may watch for a reward. Its callbacks may come on any thread.</summary>
public interface IAdService
{
    void Start(Action done);

    /// <summary>Answers with an advertisement, or with none and what went wrong.</summary>
    void LoadRewarded(string unitId, Action<IRewardedAd?, string?> done);
}
