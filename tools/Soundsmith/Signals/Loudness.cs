namespace Tarnwickfolk.Soundsmith;

/// <summary>How loud a signal is to the ear, in LUFS, weighted and gated as broadcasters measure it.</summary>
public static class Loudness
{
    const float Offset = -0.691f;
    const float RumbleBelow = 38;
    const float PresenceAbove = 1500;
    const float PresenceLift = 0.585f;
    const float MomentSeconds = 0.2f;
    const float BlockSeconds = 0.4f;
    const int WindowOverlap = 4;
    const double Gate = 0.1;

    /// <summary>Its loudest fifth of a second, which is how a short sound is heard.</summary>
    public static float Loudest(Signal signal) => Offset + Decibels.FromPower(Powers(signal, MomentSeconds).Max());

    /// <summary>Its average, leaving out the pauses.</summary>
    public static float Overall(Signal signal)
    {
        var powers = Powers(signal, BlockSeconds);
        var gate = powers.Average() * Gate;
        return Offset + Decibels.FromPower(powers.Where(power => power >= gate).Average());
    }

    static List<double> Powers(Signal signal, float windowSeconds)
    {
        var (rumble, presence) = (new Filter(), new Filter());
        rumble.Tune(RumbleBelow, 0.5f);
        presence.Tune(PresenceAbove, Filter.Flat);
        var energy = new double[signal.Length + 1];
        for (var i = 0; i < signal.Length; i++)
        {
            var frame = rumble.Split(signal.Frames[i]).High;
            var bands = presence.Split(frame);
            energy[i + 1] = energy[i] + (frame + PresenceLift * (bands.High + bands.Middle / 2)).LengthSquared();
        }

        var window = Signal.FramesIn(windowSeconds);
        var powers = new List<double>();
        for (var start = 0; start <= Math.Max(signal.Length - window, 0); start += window / WindowOverlap)
            powers.Add((energy[Math.Min(start + window, signal.Length)] - energy[start]) / window);
        return powers;
    }
}
