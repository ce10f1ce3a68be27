/*
 * Collects timed MIDI messages for one instrument and renders them through a synthesizer. Play and
 * Express only queue messages, in any order of time; Record sorts them and renders the sound
 * between one message and the next. SoundFontPath must be set before the first Take is made, since
 * the constructor already looks up the instrument's key ranges, and the font is loaded once for
 * all takes.
 */
using MeltySynth;

namespace Tarnwickfolk.Soundsmith;

/// <summary>A recording of one instrument of the sound font.</summary>
public sealed class Take(Instrument instrument)
{
    /// <summary>
    /// MIDI's percussion channel, the tenth, counted from 0.
    /// </summary>
    const int DrumChannel = 9;
    const int Kits = (int)Instrument.HandDrums;
    const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    const int Modulation = 1, Expression = 11;
    const int Highest = 127;
    const float RingSeconds = 3;

    static readonly Lazy<SoundFont> Font = new(() => new SoundFont(SoundFontPath!));

    readonly List<(float Time, int Command, int First, int Second)> messages = [];
    /// <summary>
    /// Bank and patch add up to the instrument's number: Strings, 48, is bank 0 and patch 48, while
    /// OrchestraDrums, 176, is bank 128 and patch 48.
    /// </summary>
    readonly InstrumentRegion[] ranges =
    [
        .. Font.Value.Presets
            .First(preset => preset.BankNumber % Kits == 0 && preset.BankNumber + preset.PatchNumber == (int)instrument)
            .Regions.SelectMany(region => region.Instrument.Regions),
    ];

    public static string? SoundFontPath { get; set; }

    public void Play(float start, float seconds, int key, float velocity)
    {
        if (!ranges.Any(range => range.KeyRangeStart <= key && key <= range.KeyRangeEnd))
            throw new InvalidDataException($"The {instrument} cannot play key {key}.");

        // The velocity stays at 1 or more because MIDI takes a note-on of velocity 0 for a
        // note-off.
        messages.Add((start, NoteOn, key, Math.Clamp((int)velocity, 1, Highest)));
        messages.Add((start + seconds, NoteOff, key, 0));
    }

    public void Express(float time, float volume, float vibrato)
    {
        messages.Add((time, Control, Expression, (int)(volume * Highest)));
        messages.Add((time, Control, Modulation, (int)vibrato));
    }

    public Signal Record()
    {
        if (messages.Count == 0)
            throw new InvalidDataException($"The {instrument} has nothing to play.");

        var synthesizer = new Synthesizer(Font.Value, new SynthesizerSettings(Signal.Rate) { EnableReverbAndChorus = false });
        var channel = instrument >= Instrument.HandDrums ? DrumChannel : 0;
        synthesizer.ProcessMidiMessage(channel, ProgramChange, (int)instrument % Kits, 0);

        // Leaves room after the last message for notes to ring out; the closing fade covers the
        // second half of it.
        var length = Signal.FramesIn(messages.Max(message => message.Time) + RingSeconds);
        var (left, right, done) = (new float[length], new float[length], 0);
        var held = new int[Highest + 1];
        foreach (var (time, command, first, second) in messages.OrderBy(message => message.Time))
        {
            // Sound up to this moment must be rendered before the message changes the
            // synthesizer's state.
            RenderUpTo(Signal.FramesIn(time));

            // A key struck again while it rings is let go with its last note, not with its first.
            held[first] += command switch { NoteOn => 1, NoteOff => -1, _ => 0 };
            // Struck at 0 and 1 and released at 1.5 and 2, a key counts 1, 2, 1, 0, so only the
            // release at 2 is sent.
            if (command != NoteOff || held[first] == 0)
                synthesizer.ProcessMidiMessage(channel, command, first, second);
        }

        RenderUpTo(length);
        return Signal.FromSides(left, right).Fade(0, RingSeconds / 2);

        void RenderUpTo(int frame)
        {
            // Renders only what follows the last call, so frame may never go backwards; the
            // sorting above sees to that.
            synthesizer.Render(left.AsSpan(done..frame), right.AsSpan(done..frame));
            done = frame;
        }
    }
}
