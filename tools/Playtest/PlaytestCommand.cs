using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>A command that takes a seed, prints its figures as its last line and fails on an error or a missed limit.</summary>
abstract class PlaytestCommand : Command
{
    readonly Option<int> seed;

    protected PlaytestCommand(string name, string description) : base(name, description)
    {
        seed = AddOption("--seed", "The same seed plays the same game.", 1);
        SetAction(Execute);
    }

    protected abstract void Play(ParseResult arguments, int seed, Figures figures);

    protected Option<T> AddOption<T>(string name, string description, T otherwise)
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => otherwise };
        Options.Add(option);
        return option;
    }

    /// <summary>Adds <c>--level</c>, the computer's level in a Quick Fight; <see cref="Wits"/> reads it.</summary>
    protected Option<int> AddLevelOption()
    {
        var level = AddOption("--level", "The computer's level in a Quick Fight, from 0 to 2.", 2);
        level.AcceptOnlyFromAmong("0", "1", "2");
        return level;
    }

    /// <summary>The intelligence and aggressiveness of the computer at the level that <paramref name="level"/> chose.</summary>
    protected static int Wits(ParseResult arguments, Option<int> level) =>
        QuickFightGameMode.ComputerLevels[arguments.GetValue(level)];

    /// <summary>The seed of one run of a command that plays many games from one seed.</summary>
    /// <remarks>Mixed rather than added, so that the runs of seed 2 are not those of seed 1 moved along by one.</remarks>
    protected static int SeedOf(int seed, int run)
    {
        // The finishing steps of a 64-bit mix with well-spread bits, applied to the seed and run side by side.
        var mixed = ((ulong)(uint)seed << 32 | (uint)run) + 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)((mixed ^ (mixed >> 31)) & int.MaxValue);
    }

    int Execute(ParseResult arguments)
    {
        var figures = new Figures();
        try
        {
            Play(arguments, arguments.GetValue(seed), figures);
        }
        catch (Exception error)
        {
            figures.Fail(error.ToString());
        }

        Console.WriteLine(figures);
        return figures.HasFailed ? 1 : 0;
    }
}
