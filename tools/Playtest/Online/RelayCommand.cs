using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>The relay's share of the benchmark, by itself.</summary>
sealed class RelayCommand : PlaytestCommand
{
    readonly Option<int> duels;

    public RelayCommand() : base("relay", "Measures a relay on one core under the traffic of many duels.") =>
        duels = AddOption("--duels", "How many at once.", 500);

    protected override void Play(ParseResult arguments, int seed, Figures figures) =>
        RelayLoad.Measure(arguments.GetValue(duels), figures);
}
