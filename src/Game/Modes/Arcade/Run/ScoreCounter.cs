namespace Tarnwickfolk.Game;

/// <summary>The arcade's score over the fight, which pops at every point and ends in the middle of the results.</summary>
public sealed class ScoreCounter : Component
{
    const float PopsPerSecond = 2, PopScale = 2, PopOpacity = 0.2f;

    /// <summary>The heights at which a pop starts and ends, and the one on the result screen.</summary>
    public required float popY, restY, resultY;
    public required float resultScale;

    Sequence? updatingScore;

    Label label => field ??= Get<Label>();

    public void Pop(int score)
    {
        label.text = Loc.Figure(score);
        Restart(ref updatingScore, Settle());
    }

    public void ShowAsResult()
    {
        updatingScore?.Stop();
        Object.Shown = true;
        Pose(resultY, resultScale, opacity: 1);
    }

    // Hiding it ends a pop, and it must not come back half grown.
    protected override void OnDisabled() => Pose(restY, scale: 1, opacity: 1);

    IEnumerator<Wait> Settle()
    {
        for (var timer = 0f; timer < 1; timer += PopsPerSecond * Clock.RealDelta)
        {
            var share = Maths.SmoothStep(timer);
            Pose(Maths.Lerp(popY, restY, share), Maths.Lerp(PopScale, 1, share), Maths.Lerp(PopOpacity, 1, share));
            yield return Wait.Frame;
        }

        Pose(restY, scale: 1, opacity: 1);
    }

    void Pose(float y, float scale, float opacity) =>
        (Object.LocalPosition, Object.LocalScale, label.colour) = (new(0, y, 0), new(scale), Colour.White.WithOpacity(opacity));
}
