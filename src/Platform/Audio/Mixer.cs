using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>Sums what the sound sources play into a plain buffer; nothing is decoded unless somebody asks for one.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const float Ceiling = 0.95f;

    static readonly Lock Arrivals = new();
    static readonly Lock Mixing = new();
    static readonly List<Playback> Waiting = [];
    static readonly List<Playback> Playing = [];
    static Limiter limiter = new(Ceiling);

    /// <summary>Fills the buffer with the next stretch of sound, left and right in turn. Any thread may call it.</summary>
    public static void Mix(Span<float> output)
    {
        var mix = MemoryMarshal.Cast<float, Vector2>(output);
        mix.Clear();
        lock (Mixing)
        {
            lock (Arrivals)
            {
                Playing.AddRange(Waiting);
                Waiting.Clear();
            }

            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                if (TryAdd(Playing[i], mix))
                    continue;

                Playing[i].Dispose();
                Playing.RemoveAt(i);
            }

            limiter.Apply(mix);
        }
    }

    internal static void Start(Playback playback)
    {
        lock (Arrivals)
            Waiting.Add(playback);
    }

    /// <summary>Forgets a playback if the mixer has not got to it, as it never does without a sound device.</summary>
    internal static void Withdraw(Playback playback)
    {
        lock (Arrivals)
            Waiting.Remove(playback);
    }

    // A damaged file costs its own sound, and not the game, which an exception on the device's thread would end.
    static bool TryAdd(Playback playback, Span<Vector2> mix)
    {
        try
        {
            return playback.AddTo(mix);
        }
        catch (Exception error)
        {
            Report(playback.Clip, error);
            return false;
        }

        static void Report(SoundClip clip, Exception error) =>
            MainThread.Post(() => Log.Error($"{clip.Path} cannot be played: {error.Message}"));
    }

    internal static void Reset()
    {
        lock (Mixing)
        {
            lock (Arrivals)
                Waiting.Clear();
            Playing.ForEach(playback => playback.Dispose());
            Playing.Clear();
            limiter = new Limiter(Ceiling);
        }
    }
}
