namespace Tarnwickfolk.Soundsmith;

/// <summary>A struck object, heard as the frequencies at which it rings; the higher ones die sooner.</summary>
public sealed class Ring
{
    const float Fall = -55;
    const float Beating = 0.004f;
    const float ExtraStrength = 0.35f;

    [Main] public required float[] modes;

    /// <summary>How many weaker modes lie at random among those given, which turns a bell into a clang.</summary>
    public int extra;

    public Signal Strike(float seconds, Dice dice)
    {
        var signal = new Signal().Resize(Signal.FramesIn(seconds));
        var (lowest, highest) = (modes.Min(), modes.Max());
        foreach (var hertz in modes)
        {
            // Nothing hand-made is quite symmetrical, so each mode has a twin that beats against it.
            AddMode(hertz, dice.Between(0.6f, 1), 1);
            AddMode(hertz * (1 + dice.Around(Beating)), dice.Between(0.2f, 0.5f), 1);
        }

        for (var i = 0; i < extra; i++)
            AddMode(lowest * MathF.Pow(highest / lowest, dice.Between(0, 1)), dice.Around(ExtraStrength * 2), dice.Between(1, 3));
        return signal;

        void AddMode(float hertz, float strength, float damping)
        {
            var height = MathF.Pow(hertz / lowest, 0.35f);
            var fall = Fall * damping * height / seconds;
            signal.Map((frame, time) =>
                frame + new Vector2(MathF.Sin(MathF.Tau * hertz * time) * strength / height * Decibels.ToGain(fall * time)));
        }
    }
}
