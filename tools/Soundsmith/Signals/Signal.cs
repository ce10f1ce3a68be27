namespace Tarnwickfolk.Soundsmith;

/// <summary>A stretch of stereo sound being worked on; each operation changes it and returns it.</summary>
public sealed class Signal(Vector2[] frames)
{
    public const int Rate = Mixer.SampleRate;

    public Signal() : this([])
    {
    }

    public Vector2[] Frames { get; private set; } = frames;

    public int Length => Frames.Length;

    public float Seconds => (float)Length / Rate;

    public float Peak => Frames.Select(Height).DefaultIfEmpty().Max();

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Height(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    public static Signal FromMono(IEnumerable<float> samples) => new([.. samples.Select(sample => new Vector2(sample))]);

    public static Signal FromSides(float[] left, float[] right) => new([.. left.Zip(right, (x, y) => new Vector2(x, y))]);

    public Signal Copy() => new([.. Frames]);

    /// <summary>Replaces each frame, given the frame and its time in seconds.</summary>
    public Signal Map(Func<Vector2, float, Vector2> change)
    {
        for (var i = 0; i < Length; i++)
            Frames[i] = change(Frames[i], (float)i / Rate);
        return this;
    }

    public Signal Amplify(float decibels)
    {
        var gain = Decibels.ToGain(decibels);
        return Map((frame, _) => frame * gain);
    }

    /// <summary>Moves it to the left (-1) or right (1) at the same power.</summary>
    public Signal Pan(float side)
    {
        var gains = Vector2.SquareRoot(new Vector2(1 - side, 1 + side));
        return Map((frame, _) => frame * gains);
    }

    public Signal ToMono() => Map((frame, _) => new Vector2((frame.X + frame.Y) / 2));

    /// <summary>Mixes another signal in, growing to hold it.</summary>
    public Signal Add(Signal other, float at = 0)
    {
        var start = FramesIn(at);
        Resize(Math.Max(Length, start + other.Length));
        for (var i = 0; i < other.Length; i++)
            Frames[start + i] += other.Frames[i];
        return this;
    }

    public Signal Resize(int length)
    {
        var frames = Frames;
        Array.Resize(ref frames, length);
        Frames = frames;
        return this;
    }

    /// <summary>Plays it faster and higher, or slower and lower, as a tape would.</summary>
    public Signal Speed(float factor)
    {
        if (factor == 1)
            return this;

        var played = new Vector2[(int)(Length / factor)];
        for (var i = 0; i < played.Length; i++)
        {
            var position = (double)i * factor;
            var whole = (int)position;
            played[i] = Waveform.Between(At(whole - 1), At(whole), At(whole + 1), At(whole + 2), (float)(position - whole));
        }

        Frames = played;
        return this;
    }

    /// <summary>Fades both ends at equal power, so that two such ends overlap without a dip.</summary>
    public Signal Fade(float inSeconds, float outSeconds)
    {
        var end = (Length - 1f) / Rate;
        return Map((frame, time) => frame * Ramp(time, inSeconds) * Ramp(end - time, outSeconds));

        static float Ramp(float time, float length) => time >= length ? 1 : MathF.Sin(time / length * MathF.PI / 2);
    }

    /// <summary>Rounds the peaks off, which thickens a blow and strains a voice.</summary>
    public Signal Saturate(float drive)
    {
        if (drive == 0)
            return this;

        var gain = drive / Peak;
        return Map((frame, _) => new Vector2(MathF.Tanh(frame.X * gain), MathF.Tanh(frame.Y * gain)));
    }

    /// <summary>Cuts off whatever at either end lies this far under the peak.</summary>
    public Signal Trim(float decibels)
    {
        var floor = Peak * Decibels.ToGain(decibels);
        Frames = Frames[Array.FindIndex(Frames, IsHeard)..(Array.FindLastIndex(Frames, IsHeard) + 1)];
        return this;

        bool IsHeard(Vector2 frame) => Height(frame) > floor;
    }

    /// <summary>Makes a loop of it: what rings on past the end is heard over the beginning.</summary>
    public Signal Wrap(float seconds)
    {
        var loop = new Vector2[FramesIn(seconds)];
        for (var i = 0; i < Length; i++)
            loop[i % loop.Length] += Frames[i];
        Frames = loop;
        return this;
    }

    /// <summary>Holds the peaks under a ceiling. A loop goes round twice, so that its seam is treated like the rest.</summary>
    public Signal Limit(float decibels, bool isLoop)
    {
        Vector2[] run = isLoop ? [.. Frames, .. Frames, .. Frames[..Limiter.Delay]] : [.. Frames, .. new Vector2[Limiter.Delay]];
        new Limiter(Decibels.ToGain(decibels)).Apply(run);
        Frames = run[^Length..];
        return this;
    }

    Vector2 At(int index) => index >= 0 && index < Length ? Frames[index] : Vector2.Zero;
}
