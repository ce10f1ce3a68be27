/*
 * Plays a list of timed cues on a puppet, over and over. OnFrame moves a clock on, hands the cues
 * that have come due to Act, and winds the clock and the cue index back together at the loop's
 * end. A hop runs beside this as a sequence of its own, across several frames.
 */
namespace Tarnwickfolk.Game;

/// <summary>A puppet that acts out its part of a staged fight, with a real fighter's clips and no physics.</summary>
public sealed class StagedFighter : Component, ICheckedComponent
{
    const float HopSeconds = 0.36f, HopHeight = 0.26f;
    const float ShakeMagnitude = 1.2f, ShakeRoughness = 8, ShakeSeconds = 0.3f;

    public required SceneObject puppet;
    public required Animator torso, legs;
    public required SceneObject impact;
    public required CameraShaker shaker;
    public required Particles dust;

    /// <summary>In order of time.</summary>
    public required StageCue[] cues;

    /// <summary>On reaching the second of these times, the part starts again from the first.</summary>
    public required Vector2 loop;

    float time;
    /// <summary>
    /// Index of the first cue not yet played, which works only while the cues are sorted by time.
    /// </summary>
    int next;
    Sequence? hop;

    public IEnumerable<string> Problems() => torso.controller?.Lacks(cues.Select(cue => cue.clip).OfType<string>()) ?? [];

    protected override void OnFrame()
    {
        for (time += Clock.Delta; next < cues.Length && cues[next].time <= time; next++)
            Act(cues[next]);

        if (time < loop.Y)
            return;

        // Taking off the span keeps the overshoot: with a loop from 2 to 10, a time of 10.1
        // becomes 2.1, and a cue at 2.05 plays in the next frame. Cues before the loop's start are
        // not wound back, so they play once.
        time -= loop.Y - loop.X;
        while (next > 0 && cues[next - 1].time >= loop.X)
            next--;
    }

    void Act(StageCue cue)
    {
        var sounds = SoundManager.instance;
        if (cue.clip is { } clip)
            torso.SetTrigger(clip);
        if (cue.hopTo is { } x)
            Restart(ref hop, Hop(x));
        if (cue.swoosh)
            sounds.Swoosh(SwooshKind.Swing);
        if (cue.grunt is { } grunt)
            sounds.Grunt(grunt);
        if (cue.blow is not { } blow)
            return;

        sounds.HitMaterial(blow);
        ImpactEffect.Play(impact, Object.ToWorld(cue.at.WithZ()));
        shaker.ShakeOnce(ShakeMagnitude, ShakeRoughness, 0, ShakeSeconds);
        ArenaMaster.Instance.CrowdReact();
    }

    IEnumerator<Wait> Hop(float x)
    {
        legs.SetTrigger("Jump");
        var start = Object.LocalPosition;
        for (float t = 0; t < 1;)
        {
            t = Maths.Clamp01(t + Clock.Delta / HopSeconds);
            Object.LocalPosition = start with { X = Maths.Lerp(start.X, x, t) };
            // Only the puppet rises, highest at t = 0.5, while the object itself slides along the
            // ground.
            puppet.LocalPosition = Vector3.UnitY * (HopHeight * MathF.Sin(MathF.PI * t));
            yield return Wait.Frame;
        }

        dust.Play();
    }
}
