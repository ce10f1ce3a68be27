/*
 * Checks SoundManager from two sides: by the state of its sources, and by listening to the mixed
 * output for anything louder than a threshold. Each test gets its own game in the Empty scene,
 * since xUnit makes a new instance for each, and Dispose closes it. Waiting and listening both let
 * game time pass, so the steps of a test add up to the delays that it measures.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class SoundTests : IDisposable
{
    const float Audible = 0.005f;

    readonly Driver game = Driver.InScene("Empty");

    /// <summary>
    /// Read from the singleton at each use and not kept, because the first test relaunches the game
    /// halfway.
    /// </summary>
    static SoundManager Sound => SoundManager.instance;

    static SoundSource Music => Sound.musicSource;

    /// <summary>
    /// A lazy query over the slots AudioSource0 to AudioSource19, so each assertion sees the
    /// sources as they are at that moment.
    /// </summary>
    static IEnumerable<SoundSource> Pool =>
        Enumerable.Range(0, 20).Select(slot => Sound.Child<SoundSource>($"AudioSource{slot}"));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Blows_ambience_and_music_are_heard_as_the_saved_options_allow(bool sound, bool music)
    {
        // The options go through a save and a relaunch, so what is heard afterwards follows from
        // the stored values and not from a live switch.
        GameMaster.Instance.option[OptionSlot.Sound] = sound ? 1 : 0;
        GameMaster.Instance.option[OptionSlot.Music] = music ? 1 : 0;
        GameMaster.Instance.SaveOptions();
        game.Relaunch("Empty");

        Sound.HitBody(BodyHitKind.Cut);
        Assert.Equal(sound, IsHeard(1));

        Sound.Ambience(AmbienceKind.Outdoors);
        Assert.Equal(sound, IsHeard(1));

        // With sounds off, only music is left to hear. A track starts about a second after it is
        // asked for: the first half second must be silent, and the next second reaches past the
        // start.
        Sound.ToggleSound(false);
        Sound.Music(MusicTrack.Colosseum);
        Assert.False(IsHeard(0.5f));
        Assert.Equal(music, IsHeard(1));
    }

    [Fact]
    public void Twenty_sounds_at_once_stay_under_full_scale_and_one_more_is_dropped()
    {
        for (var i = 0; i < 20; i++)
            Sound.TitleSound(Jingle.Fight);
        // The twenty jingles have taken the twenty sources, so the click finds none free. That
        // each source still holds the jingle shows that it didn't push one out either.
        Sound.UISound(UiSound.Click);

        Assert.All(Pool, source => Assert.Same(Sound.titleSound[0], source.Clip));
        // The loudest sample, whatever its sign, must come near full scale without reaching 1. The
        // lower bound keeps a silent or much too quiet mix from passing.
        Assert.InRange(game.Listen(1).Max(MathF.Abs), 0.9f, 0.951f);
    }

    [Fact]
    public void Of_two_tracks_asked_for_quickly_only_the_second_plays_a_second_later()
    {
        // The second request restarts the delay. The first check comes 1.4 seconds after Ludus was
        // asked for but only 0.9 after Gallia, so nothing plays; 0.2 seconds later Gallia does.
        Sound.Music(MusicTrack.Ludus);
        game.Wait(0.5f);
        Sound.Music(MusicTrack.Gallia);

        game.Wait(0.9f);
        Assert.False(Music.IsPlaying);
        game.Wait(0.2f);
        Assert.Equal((true, Sound.music[4], 0.3f), (Music.IsPlaying, Music.Clip, Music.Volume));
    }

    [Fact]
    public void A_track_that_was_faded_out_comes_back_over_two_seconds_even_while_the_game_is_paused()
    {
        // Stopping the game's clock shows that the delay and both fades run on unscaled time.
        Clock.Scale = 0;
        Sound.Music(MusicTrack.Ludus);
        game.Wait(1.1f);
        Sound.FadeOutMusic();
        game.Wait(1.1f);
        Assert.False(Music.IsPlaying);

        Sound.Music(MusicTrack.Ludus);
        game.Wait(1);

        Assert.True(Music.IsPlaying);
        // One second into a fade of two is half of the full volume of 0.3. The track is thus back
        // at once, without the second's delay of a new one.
        Assert.Equal(0.15f, Music.Volume, 0.01f);
    }

    [Fact]
    public void Cutting_into_a_change_of_track_neither_loses_the_track_nor_defeats_the_switch()
    {
        Sound.Music(MusicTrack.Ludus);
        // Asking again for the track that is already on its way must not cancel it.
        Sound.Music(MusicTrack.Ludus);
        game.Wait(1.1f);
        Assert.Equal((true, Sound.music[2]), (Music.IsPlaying, Music.Clip));

        Sound.Music(MusicTrack.Gallia);
        // The switch comes before Gallia has started. Listening for 1.5 seconds goes beyond the
        // one-second delay, so a pending start that ignored the switch would be heard.
        Sound.ToggleMusic(false);
        Assert.False(IsHeard(1.5f));

        Sound.ToggleMusic(true);
        // No time passes after the switch, so the track remembered meanwhile has to start at once.
        Assert.Equal((true, Sound.music[4]), (Music.IsPlaying, Music.Clip));
    }

    [Fact]
    public void An_advertisement_silences_everything_and_afterwards_music_that_is_off_stays_off()
    {
        Sound.Ambience(AmbienceKind.Palace);
        Sound.ToggleMusic(true);
        Sound.MuteSounds(true);
        Sound.UISound(UiSound.Start);
        Assert.False(IsHeard(0.5f));

        // Music is turned off during the mute, and lifting the mute must not bring it back, while
        // the ambience returns.
        Sound.ToggleMusic(false);
        Sound.MuteSounds(false);

        Assert.True(IsHeard(0.5f));
        Assert.False(Music.IsPlaying);
        Assert.All(Pool, source => Assert.Equal(1, source.Volume));
    }

    [Fact]
    public void The_crowd_keeps_out_of_wars_and_the_general_cuts_himself_off()
    {
        Sound.Crowd(2, random: false);
        GameMaster.Instance.gameMode = GameMode.War;
        // The same crowd call goes unplayed in a war. The defeat line then replaces the march
        // line, which leaves one crowd clip from before the war and one voice, listed by slot.
        Sound.Crowd(2, random: true);
        Sound.WarMapVoice(WarVoice.March);
        Sound.WarMapVoice(WarVoice.Defeat);

        var playing = Pool.Where(source => source.IsPlaying).Select(source => source.Clip);
        Assert.Equal([Sound.crowd[3], Sound.warMapVoice[12]], playing);
    }

    // Each list loses its last clip, the one that the highest kind or index asks for.
    [Theory]
    [InlineData(nameof(SoundManager.music), 8)]
    [InlineData(nameof(SoundManager.grunt), 12)]
    [InlineData(nameof(SoundManager.hitBody), 8)]
    [InlineData(nameof(SoundManager.hitMat), 9)]
    [InlineData(nameof(SoundManager.chatSound), 8)]
    [InlineData(nameof(SoundManager.mapName), 6)]
    [InlineData(nameof(SoundManager.crowd), 11)]
    [InlineData(nameof(SoundManager.warMapVoice), 12)]
    [InlineData(nameof(SoundManager.uiSound), 11)]
    [InlineData(nameof(SoundManager.deathSlomo), 0)]
    public void The_content_check_names_an_index_without_a_clip(string list, int index)
    {
        // Works on an inspected prefab tree, so the clip can be taken away before the check sees
        // it. Single also demands that just one prefab holds a SoundManager.
        var tree = GameStart.Singletons.Select(prefab => prefab.Inspect()).Single(tree => tree.Find<SoundManager>() is not null);
        var sound = tree.Get<SoundManager>();
        var field = typeof(SoundManager).GetField(list)!;
        // An array is replaced by a copy without its last clip; a field that isn't an array is set
        // to null, hence index 0 for deathSlomo.
        field.SetValue(sound, field.GetValue(sound) is SoundClip[] clips ? clips[..^1] : null);

        var check = new ContentCheck();
        check.Inspect(GameStart.SingletonsFile, tree);

        // Comparing the whole list also shows that the rest of the tree raises no problem.
        Assert.Equal([$"{GameStart.SingletonsFile}: {tree.Path}: SoundManager.{list} has no clip {index}"], check.Problems);
    }

    // The first tenth of a second is left out: what was just stopped fades in it.
    bool IsHeard(float seconds) => game.Listen(seconds).Skip(Mixer.SampleRate / 10 * Mixer.Channels).Any(x => x > Audible);
}
