using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>The process that <see cref="SavesCommand"/> kills: earns a coin, saves and reports its gold, over and over.</summary>
sealed class KeepSavingCommand : PlaytestCommand
{
    public const string Verb = "keep-saving";

    // Should nobody kill it.
    const int MostSaves = 100_000;

    readonly Option<string> dataFolder;

    public KeepSavingCommand() : base(Verb, "Saves until it is killed.")
    {
        Hidden = true;
        dataFolder = AddOption("--data-dir", "Where the saves go.", "");
        dataFolder.Required = true;
    }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        using var game = Driver.InScene("Empty", new() { DataFolder = arguments.GetValue(dataFolder) });
        for (var saves = 0; saves < MostSaves; saves++)
        {
            GameMaster.Instance.gold++;
            GameMaster.Instance.SaveCurrentCareer();
            Console.WriteLine(GameMaster.Instance.gold);
        }
    }
}
