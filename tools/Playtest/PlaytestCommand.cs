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
