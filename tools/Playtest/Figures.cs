/*
 * Collects a command's named measurements for output as JSON, and remembers whether any limit was
 * missed or failure reported.
 */
using System.Text.Json;

namespace Tarnwickfolk.Playtest;

/// <summary>What a command measured, and which of its limits were missed.</summary>
sealed class Figures
{
    const int Decimals = 3;

    readonly OrderedDictionary<string, double> values = [];

    public bool HasFailed { get; private set; }

    public void Add(string name, double value, double atLeast = double.MinValue, double atMost = double.MaxValue)
    {
        // JSON has no NaN or infinity, so 0 is stored instead; the limits below still test the
        // unrounded value.
        values[name] = double.IsFinite(value) ? Math.Round(value, Decimals) : 0;
        // Negated so that NaN, which fails every comparison, is caught even without a limit.
        if (!(value >= atLeast))
            Fail(FormattableString.Invariant($"{name} is {value}; it should be at least {atLeast}"));
        else if (value > atMost)
            Fail(FormattableString.Invariant($"{name} is {value}; it should be at most {atMost}"));
    }

    public void Fail(string why)
    {
        HasFailed = true;
        Console.Error.WriteLine(why);
    }

    /// <summary>
    /// For 1, 2, 3, 10 the middle two give 2.5; with an odd count both indices meet.
    /// </summary>
    public static double Median(IEnumerable<double> samples) => samples.Order().ToArray() is { Length: > 0 } sorted
        ? (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2
        : double.NaN;

    public override string ToString() => JsonSerializer.Serialize(values);
}
