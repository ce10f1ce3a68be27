namespace Tarnwickfolk.Platform;

/// <summary>Plays one clip at a time. Its state follows the engine's clock, so it is the same with no sound device.</summary>
public sealed class SoundSource : Component
{
    Playback? playback;
    float position;

    /// <summary>Putting another clip in stops the one that plays.</summary>
    [Authored, Main]
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    [Authored]
    public float Volume { get; set { field = value; Steer(); } } = 1;

    /// <summary>The speed of play; the time scale has no effect on it.</summary>
    public float Pitch { get; set { field = value; Steer(); } } = 1;

    /// <summary>Cleared in play, it lets the clip run to its end.</summary>
    [Authored]
    public bool Loops { get; set { field = value; Steer(); } }

    public bool IsPlaying => playback is { IsPaused: false };

    /// <summary>Plays the clip from its start, if there is one.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Object.IsShownInScene)
            return;

        position = 0;
        playback = new Playback(Clip);
        Steer();
        Mixer.Start(playback);
    }

    public void Stop()
    {
        playback?.IsStopped = true;
        Release();
    }

    public void Pause() => playback?.IsPaused = true;

    /// <summary>Goes on from where it was paused, or else from the start unless it is playing already.</summary>
    public void Resume()
    {
        if (playback is null)
            Play();
        else
            playback.IsPaused = false;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        position += Clock.RealDelta * Pitch;
        if (Loops)
            position %= Clip!.Seconds;
        else if (position >= Clip!.Seconds)
            Release();
    }

    protected override void OnDisabled() => Stop();

    void Steer()
    {
        playback?.Volume = Volume;
        playback?.Pitch = Pitch;
        playback?.Loops = Loops;
    }

    // The device runs a little behind the clock, and is left to play out what it has begun.
    void Release()
    {
        if (playback is not null)
            Mixer.Withdraw(playback);
        playback = null;
    }
}
