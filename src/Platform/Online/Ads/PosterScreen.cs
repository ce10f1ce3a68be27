using System.Globalization;

namespace Tarnwickfolk.Platform;

/// <summary>Shows a poster under a countdown. Until that has run out, leaving earns nothing.</summary>
public sealed class PosterScreen : ServiceScreen
{
    public float seconds = 5;
    public required Label countdown;
    public required Image progress;

    /// <summary>What is shown while the countdown runs, and what afterwards.</summary>
    public required SceneObject waiting, finished;

    public required Button claim;

    /// <summary>Raised when the countdown runs out.</summary>
    public event Action? Watched;

    protected override void OnCreate()
    {
        base.OnCreate();
        claim.Clicked += Close;
        Run(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        var shown = 0;
        for (var left = seconds; left > 0; left -= Clock.RealDelta)
        {
            if ((int)MathF.Ceiling(left) is var whole && whole != shown)
                countdown.text = (shown = whole).ToString(CultureInfo.InvariantCulture);
            progress.fill = 1 - left / seconds;
            yield return Wait.Frame;
        }

        (waiting.Shown, finished.Shown) = (false, true);
        UIEvents.OfferFocus(claim);
        Watched?.Invoke();
    }
}
