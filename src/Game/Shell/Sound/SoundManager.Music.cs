namespace Tarnwickfolk.Game;

public sealed partial class SoundManager
{
    const float MusicVolume = 0.3f;
    const float FullMusicVolume = 0.4f;
    const float FadeOutSeconds = 1;
    const float FadeInSeconds = 2;

    public required SoundSource musicSource;
    public SoundClip[] music = [];

    bool musicOn = true;
    Sequence? musicFade;

    /// <summary>The track asked for last while music was on.</summary>
    public MusicTrack musicPlaying { get; private set; } = MusicTrack.None;

    public void ToggleMusic(bool on)
    {
        // A fade left running would start its track in spite of the switch.
        CutFadeShort();
        musicOn = on;
        Switch(musicSource, on, FullMusicVolume);
    }

    /// <summary>Fades over to a track, or back into it when it was faded out.</summary>
    public void Music(MusicTrack track)
    {
        if (!musicOn)
            return;

        if (track != musicPlaying)
        {
            musicPlaying = track;
            Restart(ref musicFade, FadeToAskedTrack());
        }
        else if (!musicSource.IsPlaying)
        {
            FadeInMusic();
        }
    }

    public void FadeInMusic()
    {
        if (!musicOn)
            return;

        CutFadeShort();
        musicSource.Volume = 0;
        musicSource.Resume();
        musicFade = Run(Fade(0, MusicVolume, FadeInSeconds));
    }

    public void FadeOutMusic()
    {
        if (musicOn)
            Restart(ref musicFade, FadeToPause());
    }

    /// <summary>Ends any fade with the track asked for last in the source, which the fade may not have put there yet.</summary>
    void CutFadeShort()
    {
        musicFade?.Stop();
        if (musicPlaying != MusicTrack.None)
            musicSource.Clip = music.ElementAtOrDefault((int)musicPlaying);
    }

    IEnumerator<Wait> FadeToAskedTrack()
    {
        yield return Wait.For(Fade(MusicVolume, 0, FadeOutSeconds));
        musicSource.Clip = music.ElementAtOrDefault((int)musicPlaying);
        Switch(musicSource, on: true, MusicVolume);
    }

    IEnumerator<Wait> FadeToPause()
    {
        yield return Wait.For(Fade(FullMusicVolume, 0, FadeOutSeconds));
        musicSource.Pause();
    }

    IEnumerator<Wait> Fade(float from, float to, float seconds)
    {
        for (var t = 0f; t < 1; t += Clock.RealDelta / seconds)
        {
            musicSource.Volume = float.Lerp(from, to, t);
            yield return Wait.EndOfFrame;
        }

        musicSource.Volume = to;
    }
}
