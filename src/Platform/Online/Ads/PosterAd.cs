/*
 * Puts a poster on screen as a rewarded advertisement, relaying the screen's events to whoever
 * loaded it.
 */
namespace Tarnwickfolk.Platform;

/// <summary>One showing of a poster, which earns the game nothing.</summary>
sealed class PosterAd(Func<Prefab> choosePoster) : IRewardedAd
{
    public event Action<AdValue?>? Paid;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public bool CanShow { get; private set; } = true;

    public AdSource? Source { get; } = new("Posters", nameof(PosterAds));

    public void Show(Action rewarded)
    {
        CanShow = false;
        try
        {
            // The poster is chosen only now, so an advertisement that is loaded but never shown
            // uses up no turn.
            var poster = Overlay.Show<PosterScreen>(choosePoster());
            poster.Watched += rewarded;
            poster.Closed += () => Closed?.Invoke();
            Paid?.Invoke(new(0, "USD"));
        }
        catch (ContentException mistake)
        {
            // CanShow is already false here, so a failed showing counts as spent.
            FailedToShow?.Invoke(mistake.Message);
        }
    }

    public void Dispose() => CanShow = false;
}
