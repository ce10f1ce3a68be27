/*
 * Opens a playback stream that calls Feed whenever it needs samples, and Feed takes them from
 * Mixer. The stream starts paused and stays silent until IsPaused is set to false. If it cannot be
 * opened the pointer stays null, which pausing and disposal allow for.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnwickfolk.Desktop;

/// <summary>Feeds the mixer's output to the system's speakers. Without any, the game plays on in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SamplesPerBlock = 512 * Mixer.Channels;
    const int BytesPerBlock = SamplesPerBlock * sizeof(float);

    readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // A failed start leaves the stream null too, so the checks below cover both failures.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (stream is null && OperatingSystem.IsLinux() && SystemLibraries.Machine.NoSound() is { } missing)
            Log.Warning($"Playing without sound: {missing}");
        else if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            _ = Task.Run(SoundClip.Preload);
    }

    /// <summary>
    /// Starts true because SDL opens the stream paused; the comparison spares SDL a call when the
    /// game loop sets the same value again.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (stream is not null && field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        // This also closes the device, so it comes before the subsystem quits.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Called on the device's own thread, so that the music goes on while a scene loads.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc float[SamplesPerBlock];
        // Only whole blocks are mixed: with two channels a block is 4096 bytes, so a request for
        // 5000 queues 8192 and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BytesPerBlock)
        {
            Mixer.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
        }
    }
}
