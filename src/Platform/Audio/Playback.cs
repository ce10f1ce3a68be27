namespace Tarnwickfolk.Platform;

/// <summary>One playing of a clip: the game's thread steers it, and the mixer's thread turns it into samples.</summary>
sealed class Playback(SoundClip clip) : IDisposable
{
    // Any change of volume takes a few milliseconds, so that stopping or pausing in mid-wave does not click.
    const float GainStep = 1 / (0.008f * Mixer.SampleRate);
    const int WindowLength = 4;

    public volatile float Volume;
    public volatile float Pitch;
    public volatile bool Loops;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    ClipReader? reader;
    Vector2 before, from, to, after;
    float between;
    float gain;
    int framesPastEnd;

    public SoundClip Clip => clip;

    /// <summary>Adds its next frames to the mix, and answers whether there will be any more.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var isHeld = IsStopped || IsPaused;
        var target = isHeld ? 0 : Volume;
        if (reader is null)
        {
            reader = new ClipReader(clip);
            gain = Loops ? 0 : target;
        }

        var step = Pitch * clip.Header.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in mix)
        {
            if (isHeld && gain == 0)
                return !IsStopped;

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            frame += Waveform.Between(before, from, to, after, between) * gain;
            for (between += step; between >= 1; between--)
                (before, from, to, after) = (from, to, after, Read(reader));
        }

        return framesPastEnd < WindowLength;
    }

    public void Dispose() => reader?.Dispose();

    Vector2 Read(ClipReader frames)
    {
        if (frames.IsAtEnd && Loops)
            frames.Rewind();
        if (!frames.IsAtEnd)
            return frames.Next();

        framesPastEnd++;
        return Vector2.Zero;
    }
}
