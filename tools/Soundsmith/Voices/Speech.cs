using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnwickfolk.Soundsmith;

/// <summary>Latin words: espeak-ng gives the movements of the mouth, and our own throat calls them out to a given tune.</summary>
public sealed class Speech : Throat
{
    const int WavHeaderLength = 44;
    const int Hop = Rate / 200;
    const int FrameLength = Rate / 36;
    const float Silence = 0.004f;

    /// <summary>Latin spelling, or espeak-ng's phonemes in double square brackets.</summary>
    public required string words;

    /// <summary>Words a minute.</summary>
    public int pace = 130;

    public Signal Speak(Dice dice)
    {
        var model = Dictate();
        var mouths = Enumerable.Range(0, model.Length / Hop + 2).Select(frame => MouthShape.Fit(Frame(model, frame))).ToArray();
        var voicing = Smooth([.. model.Select((_, i) => mouths[i / Hop].Voicing)], 0.008f);
        var samples = Excite(voicing, dice);
        var echoes = new float[MouthShape.Sections + 1];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = mouths[i / Hop].Pass(samples[i], mouths[i / Hop + 1], (float)(i % Hop) / Hop, echoes);
        return Finish(samples, Levels(model));
    }

    static float[] Frame(float[] model, int frame) =>
        [.. Enumerable.Range(frame * Hop - FrameLength / 2, FrameLength).Select(model.ElementAtOrDefault)];

    // A low voice has close harmonics, which show the mouth's resonances best.
    float[] Dictate()
    {
        var command = new ProcessStartInfo("espeak-ng", ["-v", "la", "-p", "25", "-s", $"{pace}", "--stdout", "--", words])
        {
            RedirectStandardOutput = true,
        };
        using var espeak = Process.Start(command)!;
        using var wav = new MemoryStream();
        espeak.StandardOutput.BaseStream.CopyTo(wav);
        var pcm = MemoryMarshal.Cast<byte, short>(wav.ToArray().AsSpan(WavHeaderLength)).ToArray();
        var samples = Array.ConvertAll(pcm, sample => (float)sample / short.MaxValue);
        var end = Array.FindLastIndex(samples, sample => sample > Silence);
        return [.. new float[FrameLength], .. samples[..end], .. new float[FrameLength]];
    }
}
