/*
 * Counts 20 decibels to a tenfold gain but 10 to a tenfold power, so FromGain doubles FromPower.
 */
namespace Tarnwickfolk.Soundsmith;

/// <summary>Converts between decibels and plain factors.</summary>
public static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 2 * FromPower(gain);

    /// <summary>
    /// The floor keeps silence finite, at -200.
    /// </summary>
    public static float FromPower(double power) => 10 * (float)Math.Log10(Math.Max(power, 1e-20));
}
