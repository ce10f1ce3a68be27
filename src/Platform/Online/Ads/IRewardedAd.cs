namespace Tarnwickfolk.Platform;

/// <summary>A loaded advertisement, which can be shown once.</summary>
public interface IRewardedAd : IDisposable
{
    event Action<AdValue?>? Paid;

    event Action? Closed;

    /// <summary>Raised with what went wrong, in place of <see cref="Closed"/>.</summary>
    event Action<string>? FailedToShow;

    bool CanShow { get; }

    AdSource? Source { get; }

    /// <param name="rewarded">Called if it is watched to its end, which may be told after it has closed.</param>
    void Show(Action rewarded);
}
