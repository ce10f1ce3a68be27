namespace Tarnwickfolk.Platform;

/// <summary>A change spread over some frames, as steps for a timed sequence.</summary>
public static class Tween
{
    /// <summary>
    /// Calls <paramref name="show"/> each frame with the share of some game time that has passed, and last with 1.
    /// </summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        for (float t = 0; t < 1;)
        {
            t = Math.Min(1, t + Clock.Delta / seconds);
            show(t);
            yield return Wait.EndOfFrame;
        }
    }
}
