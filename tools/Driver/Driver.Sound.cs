namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    /// <summary>Lets some time pass as a sound device would, and returns what it played, left and right in turn.</summary>
    public float[] Listen(float seconds)
    {
        var samplesInFrame = Mixer.SampleRate / options.FrameRate * Mixer.Channels;
        var heard = new float[Maths.Round(seconds * options.FrameRate) * samplesInFrame];
        for (var start = 0; start < heard.Length; start += samplesInFrame)
        {
            Step();
            Mixer.Mix(heard.AsSpan(start, samplesInFrame));
        }

        return heard;
    }
}
