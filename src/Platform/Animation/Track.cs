namespace Tarnwickfolk.Platform;

/// <summary>The keys of one channel in one clip, in order of time.</summary>
sealed class Track
{
    readonly List<(float Time, ChannelValue Value, Ease Ease)> keys = [];

    public void Add(float time, ChannelValue value, Ease ease) => keys.Add((time, value, ease));

    /// <summary>Before its first key a track comes from <paramref name="start"/>; in a loop, round from its last.</summary>
    public ChannelValue At(float time, ChannelValue start, Clip clip)
    {
        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;
        if (next == keys.Count && !clip.Loops)
            return keys[^1].Value;

        var to = next < keys.Count ? keys[next] : keys[0] with { Time = keys[0].Time + clip.Length };
        var from = next > 0 ? keys[next - 1]
            : clip.Loops ? keys[^1] with { Time = keys[^1].Time - clip.Length }
            : (0, start, to.Ease);
        return to.Time > from.Time
            ? from.Value.Towards(to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)))
            : to.Value;
    }
}
