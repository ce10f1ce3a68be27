namespace Tarnwickfolk.Platform;

/// <summary>Plays a controller's clips on its object and those under it, from the start clip whenever it is shown.</summary>
public sealed class Animator : Component, ICheckedComponent
{
    /// <summary>Can be swapped at any time; the new one begins with its start clip.</summary>
    [Main]
    public AnimationController? controller;
    public float speed = 1;

    /// <summary>Whether it ignores the time scale.</summary>
    public bool realTime;

    /// <summary>Seconds into each looping clip at which it begins, so that neighbours do not move as one.</summary>
    public float offset;

    readonly Dictionary<Channel, ChannelTarget> known = [];
    ChannelTarget?[] targets = [];
    AnimationController? bound;
    Clip? clip;
    string? trigger;
    float time;
    float blendLength;

    /// <summary>The name of the clip that plays, or whose last pose is held.</summary>
    public string? Playing => clip?.Name;

    /// <summary>Plays the clip of that name from this frame on, or from when the object is next shown.</summary>
    public void SetTrigger(string name) => trigger = name;

    public IEnumerable<string> Problems() => controller?.ProblemsOn(Object) ?? [];

    protected override void OnEnabled() => bound = null;

    internal override void OnAnimate()
    {
        var isFresh = bound != controller;
        if (isFresh)
            Bind();
        if (trigger is not null)
            Play(trigger, blend: !isFresh);

        time += speed * (realTime ? Clock.RealDelta : Clock.Delta);
        if (clip is { Loops: false, Next: { } next } && time >= clip.Length)
        {
            var over = time - clip.Length;
            Pose();
            Play(next, blend: true);
            time = over;
        }
        Pose();
    }

    internal override void OnCloned(Component original)
    {
        foreach (var (channel, target) in ((Animator)original).known)
            TargetOf(channel)?.TakeRestFrom(target);
    }

    void Bind()
    {
        foreach (var target in known.Values)
            target.Write(target.Rest);

        bound = controller;
        targets = [.. controller?.Channels.Select(TargetOf) ?? []];
        Begin(controller?.Start, blend: false);
        if (trigger is not null && clip is not null)
            Pose();
    }

    ChannelTarget? TargetOf(Channel channel)
    {
        if (!known.TryGetValue(channel, out var target) && (target = ChannelTarget.Find(Object, channel)) is not null)
            known[channel] = target;
        return target;
    }

    void Play(string name, bool blend)
    {
        trigger = null;
        if (controller?.Find(name) is { } found)
            Begin(found, blend);
        else
            Log.Error($"The animator on {Object.Path} has no clip '{name}'");
    }

    void Begin(Clip? next, bool blend)
    {
        (clip, time, blendLength) = (next, 0, blend ? next?.Blend ?? 0 : 0);
        foreach (var target in targets)
            target?.Start = target.Value;
    }

    void Pose()
    {
        if (clip is null)
            return;

        var at = clip.Loops ? (time + offset) % clip.Length : time;
        var weight = time < blendLength ? Ease.Out.Apply(time / blendLength) : 1;
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } target)
                continue;

            var value = weight < 1 ? Blended(i, at, weight) : Keyed(i, at);
            if (clip.TrackOf(i) is not null || value != target.Value)
                target.Write(value);
        }
    }

    ChannelValue Keyed(int channel, float at) =>
        clip!.TrackOf(channel)?.At(at, targets[channel]!.Start, clip) ?? targets[channel]!.Rest;

    ChannelValue Blended(int channel, float at, float weight) => bound!.Channels[channel].Property switch
    {
        AnimatedProperty.Turn => new(Keyed(channel, at).Numbers.X + TurnBack(channel, at) * (1 - weight)),
        var property when ChannelValue.IsStepped(property) => Keyed(channel, at),
        _ => targets[channel]!.Start.Towards(Keyed(channel, at), weight),
    };

    // The short way from the clip's angle to where the part began; for a held part, short as it is seen from outside.
    float TurnBack(int channel, float at)
    {
        if (targets[channel] is not { } target)
            return 0;

        var carried = 0f;
        foreach (var carrier in bound!.Carriers[channel])
            carried += TurnBack(carrier, at);
        return Maths.SignedAngle(target.Start.Numbers.X - Keyed(channel, at).Numbers.X + carried) - carried;
    }
}
