namespace Tarnwickfolk.Soundsmith;

/// <summary>How one sound is made: layers mixed, put in a room and brought to a loudness.</summary>
public sealed class Recipe
{
    const float Ceiling = -2;
    const float Inaudible = -54;
    const float OpeningFade = 0.0007f;
    const float ClosingFade = 0.02f;
    const int LimiterPasses = 2;

    // The encoder smears a sharp attack backwards, which would be a click at the very start of a file.
    const float LeadIn = 0.005f;

    static readonly Curve RumbleBelow = new(32);

    [Main] public required RecipeLayer[] layers;

    /// <summary>In LUFS. A recipe without one is only an ingredient of others, and gets no file.</summary>
    public float? loudness;

    public float drive;
    public Room? room;
    public bool stereo;

    /// <summary>The seconds after which it repeats.</summary>
    public float? loop;

    /// <summary>A looping score sets the loop's length itself.</summary>
    public float? LoopSeconds => loop ?? (Score is { loops: true } score ? score.Seconds : null);

    public bool IsLoop => LoopSeconds is not null;

    public Score? Score => layers[0].score;

    public Signal Mix(Cookbook book, Dice dice)
    {
        var mix = new Signal();
        foreach (var layer in layers)
            mix.Add(layer.Render(book, dice), layer.at);
        mix.Saturate(drive);
        return room?.Surround(mix, dice) ?? mix;
    }

    /// <summary>The finished clip.</summary>
    public Signal Master(Cookbook book, Dice dice)
    {
        var clip = Filter.HighPass(Mix(book, dice), RumbleBelow);
        if (!stereo)
            clip.ToMono();
        if (LoopSeconds is { } seconds)
            clip.Wrap(seconds);
        else
            clip = new Signal().Add(clip.Trim(Inaudible).Fade(OpeningFade, ClosingFade), LeadIn);

        // Limiting takes some loudness away, which the next pass gives back.
        for (var pass = 0; pass < LimiterPasses; pass++)
            clip.Amplify(loudness.GetValueOrDefault() - LoudnessOf(clip)).Limit(Ceiling, IsLoop);
        return clip;
    }

    public float LoudnessOf(Signal clip) => IsLoop ? Loudness.Overall(clip) : Loudness.Loudest(clip);
}
