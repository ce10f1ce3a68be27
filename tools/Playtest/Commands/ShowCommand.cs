/*
 * Launches one scene in the real window and either saves a picture of it after a wait or runs the
 * game loop for play by hand. Both ways end in the same check, where each error in the game's log
 * fails the run.
 */
using System.CommandLine;
using Tarnwickfolk.Desktop;

namespace Tarnwickfolk.Playtest;

/// <summary>Opens one scene or fixture, to be played by hand or to have its picture taken.</summary>
sealed class ShowCommand : PlaytestCommand
{
    readonly Argument<string> scene = new("scene") { Description = "A scene of the game, or one of the tests' fixtures." };
    readonly Option<string> picture;
    readonly Option<float> after;
    readonly Option<int> height;

    public ShowCommand() : base("show", "Opens one scene in the real window.")
    {
        Arguments.Add(scene);
        picture = AddOption("--png", "Saves a picture there and ends.", "");
        after = AddOption("--after", "The seconds that pass before the picture is taken.", 1f);
        height = AddOption("--height", "The picture's height in pixels.", 1080);
    }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        using var window = new GameWindow();
        using var game = Driver.InScene(arguments.GetRequiredValue(scene), new() { Seed = seed });
        if (arguments.GetValue(picture) is { Length: > 0 } path)
        {
            // Width follows height, so the shape is kept: 1920 by 1080 at a height of 540 becomes
            // 960 by 540. The size is set before the wait, so the frames leading up to the picture
            // already run at it.
            Screen.Size = Vector2.Round(Screen.Size * arguments.GetValue(height) / Screen.Size.Y);
            game.Wait(arguments.GetValue(after));
            window.SavePng(path);
        }
        else
        {
            new GameLoop(game.Engine, window).Run();
        }

        foreach (var (_, error) in game.Log.Where(line => line.Level == LogLevel.Error))
            figures.Fail(error);

        figures.Add("drawCalls", window.Picture.Batches.Length);
    }
}
