/*
 * Runs the content checks once, records each problem as a failure, and then adds how much was
 * checked and how many problems there were as plain figures.
 */
using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>Reports every mistake in the content folder.</summary>
sealed class CheckCommand() : PlaytestCommand("check", "Loads all content and reports every mistake in it.")
{
    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var check = ContentChecks.Run();
        foreach (var problem in check.Problems)
            figures.Fail(problem);

        figures.Add("checked", check.Count);
        figures.Add("problems", check.Problems.Count);
    }
}
