/*
 * Checks the sound that the mixer makes without an audio device. The tests start a source in a
 * small scene, then either pull samples through Mixer.Mix or let engine time pass, and both move
 * the source on. The limiter is fed an array directly, and faulty clips are loaded through
 * Content.
 */
namespace Tarnwickfolk.Platform.Tests;

public class MixerTests
{
    [Theory]
    [InlineData("ui/counting", 0.36f)]
    [InlineData("ambience/palace", 24)]
    public void A_loop_comes_round_to_the_very_sample(string clip, float seconds)
    {
        using var engine = new TestEngine($"[{{ name: Loop, SoundSource: {{ clip: {clip}, loops: true }} }}]");
        Scene.Find<SoundSource>()!.Play();

        var heard = Mix(seconds + 0.3f);

        // The closing 0.2 s start at seconds + 0.1, one whole pass after this stretch, so a loop
        // even one sample too long or too short would shift them.
        var stretch = heard[Samples(0.1f)..Samples(0.3f)];
        Assert.Contains(stretch, sample => sample > 0.01f);
        Assert.Equal(stretch, heard[^stretch.Length..]);
    }

    [Fact]
    public void A_source_keeps_real_time_with_no_device_and_ends_its_pass_when_it_stops_looping()
    {
        using var engine = new TestEngine("[{ name: Count, SoundSource: { clip: ui/counting, loops: true } }]");
        var source = Scene.Find<SoundSource>()!;
        (Clock.Scale, source.Pitch) = (0, 0.5f);

        // A pass takes 0.72 s at this pitch, so the second one ends at 1.44 s.
        source.Play();
        engine.Wait(1);
        source.Loops = false;
        source.Pause();
        engine.Wait(1);
        source.Resume();

        // The second before the pause counts although Clock.Scale is 0, and the paused second does
        // not, so 0.44 s are left: 0.4 s is still inside the pass and another 0.1 s is past its
        // end.
        engine.Wait(0.4f);
        Assert.True(source.IsPlaying);
        engine.Wait(0.1f);
        Assert.False(source.IsPlaying);
        Assert.All(Mix(0.05f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void The_limiter_turns_a_sudden_loud_note_down_without_bending_its_wave()
    {
        var note = Enumerable.Range(0, 8000).Select(i => new Vector2(MathF.Sin(i * 0.02f) * (i < 2000 ? 0.5f : 8))).ToArray();
        var limited = note.ToArray();

        new Limiter(0.9f).Apply(limited);

        // The limiter gives frames out Limiter.Delay late, so the start is cut off to line the
        // result up with the note.
        limited = limited[Limiter.Delay..];
        Assert.Equal(note[..1500], limited[..1500]);
        Assert.InRange(limited.Max(frame => MathF.Abs(frame.X)), 0.89f, 0.9001f);
        // Well after the jump at frame 2000 the gain holds at 0.9 / 8, which scales the wave and
        // keeps its shape.
        Assert.All(Enumerable.Range(2500, 5000), i => Assert.Equal(note[i].X * 0.9f / 8, limited[i].X, 0.005f));
    }

    [Theory]
    [InlineData("absent", "there is no clip audio/absent.ogg")]
    [InlineData("broken", "audio/broken.ogg is not a whole Ogg Vorbis file")]
    public void A_missing_or_broken_clip_is_named(string clip, string problem)
    {
        using var engine = new TestEngine("[]", ("audio/broken.ogg", "OggS"));

        Assert.EndsWith(problem, Assert.Throws<ContentException>(() => Content.Load<SoundClip>(clip)).Message);
    }

    static int Samples(float seconds) => Maths.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    static float[] Mix(float seconds)
    {
        var heard = new float[Samples(seconds)];
        Mixer.Mix(heard);
        return heard;
    }
}
