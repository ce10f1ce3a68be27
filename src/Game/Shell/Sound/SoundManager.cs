namespace Tarnwickfolk.Game;

/// <summary>Plays every sound of the game: one piece of music, one ambience and a fixed pool of effects.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    const float AmbienceVolume = 0.3f;

    public required SoundSource ambienceSource;
    public SoundClip[] ambience = [];

    SoundSource[] audioSource = [];
    bool soundOn = true;

    public static SoundManager instance => Instance;

    /// <summary>Effects that have begun are left to finish.</summary>
    public void ToggleSound(bool on)
    {
        soundOn = on;
        Switch(ambienceSource, on, AmbienceVolume);
    }

    public void Ambience(AmbienceKind kind)
    {
        if (!soundOn)
            return;

        ambienceSource.Clip = ambience.ElementAtOrDefault((int)kind);
        ambienceSource.Play();
    }

    /// <summary>Silences everything while an advertisement plays, and brings back what the options allow.</summary>
    public void MuteSounds(bool mute)
    {
        CutFadeShort();
        musicSource.Volume = musicOn && !mute ? MusicVolume : 0;
        ambienceSource.Volume = soundOn && !mute ? AmbienceVolume : 0;
        foreach (var source in audioSource)
            source.Volume = mute ? 0 : 1;

        if (musicOn && !mute)
            musicSource.Resume();
    }

    protected override void OnBecomeInstance() =>
        audioSource = [.. Enumerable.Range(0, PoolSize).Select(slot => Child<SoundSource>($"AudioSource{slot}"))];

    // Before the splash, so that a screen over it can sound; the hub comes a few frames later.
    protected override void OnFirstFrame()
    {
        var options = GameMaster.LaunchOptions;
        if (!GameMaster.IsSoundOn(options))
            ToggleSound(false);
        if (!GameMaster.IsMusicOn(options))
            ToggleMusic(false);
    }

    static void Switch(SoundSource source, bool on, float volume)
    {
        source.Volume = on ? volume : 0;
        if (on)
            source.Play();
        else
            source.Stop();
    }
}
