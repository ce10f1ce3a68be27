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
