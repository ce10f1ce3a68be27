namespace Tarnwickfolk.Soundsmith;

/// <summary>One source of sound in a recipe, with its filters, envelope and place in the mix.</summary>
public sealed class RecipeLayer
{
    const float StruckFall = -48;
    const float CutFade = 0.01f;

    public NoiseColour? noise;

    /// <summary>A sine wave's frequency.</summary>
    public Curve? tone;

    public Ring? ring;
    public Utterance? voice;
    public Speech? speech;
    public Score? score;

    /// <summary>Another recipe, made afresh with other luck.</summary>
    public string? use;

    /// <summary>The length of a noise, tone or ring; any other source is cut to it.</summary>
    public float? seconds;

    public float speed = 1;
    public Curve? lowPass, highPass, band;
    public float sharpness = 1;
    public float drive;
    public float attack = 0.0005f;

    /// <summary>The volume over its length. A noise or tone without one dies away as if struck.</summary>
    public Curve? shape;

    /// <summary>How many times a second the volume wavers at random: slowly for gusts, fast for crackle.</summary>
    public float flutter;

    /// <summary>The seconds over which both ends fade.</summary>
    public float? fade;

    public Scatter? scatter;
    public float at;

    /// <summary>In decibels. All layers are equally loud before it, so it is what the ear hears.</summary>
    public float gain;

    public Signal Render(Cookbook book, Dice dice)
    {
        var signal = scatter?.Strew(() => RenderOnce(book, dice), dice) ?? RenderOnce(book, dice);
        return signal.Amplify(gain - Loudness.Loudest(signal));
    }

    Signal RenderOnce(Cookbook book, Dice dice)
    {
        var signal = Source(book, dice).Speed(speed);
        if (seconds is { } cut)
            signal.Resize(Math.Min(signal.Length, Signal.FramesIn(cut)));

        Filter.BandPass(Filter.HighPass(Filter.LowPass(signal, lowPass), highPass), band, sharpness);
        var length = signal.Seconds;
        var waver = flutter > 0 ? dice.Wander(flutter * length) : null;
        signal.Map((frame, time) => frame * Volume(time / length, waver));
        return signal.Saturate(drive).Fade(fade ?? attack, fade ?? CutFade);
    }

    float Volume(float part, Curve? waver)
    {
        var isStruck = noise is not null || tone is not null;
        var envelope = shape?.At(part) ?? (isStruck ? Decibels.ToGain(StruckFall * part) : 1);
        return waver is null ? envelope : envelope * MathF.Pow(3, waver.At(part));
    }

    Signal Source(Cookbook book, Dice dice) => this switch
    {
        { noise: { } colour, seconds: { } length } => Oscillators.Noise(colour, length, dice),
        { tone: { } hertz, seconds: { } length } => Oscillators.Tone(hertz, length),
        { ring: { } struck, seconds: { } length } => struck.Strike(length, dice),
        { voice: { } utterance } => utterance.Utter(dice),
        { speech: { } words } => words.Speak(dice),
        { score: { } music } => music.Perform(dice),
        { use: { } name } => book[name].Mix(book, dice),
        _ => throw new InvalidDataException("A layer needs a source, and a noise, tone or ring needs its seconds."),
    };
}
