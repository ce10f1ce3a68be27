using System.CommandLine;
using Tarnwickfolk.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves, settings and the log are kept.",
    HelpName = "folder",
    DefaultValueFactory = _ => Launcher.UsualDataFolder,
};
var touch = new Option<bool>("--touch") { Description = "Play as on a touch device, where two players share a split screen." };

var command = new RootCommand("Tarnwickfolk, a gladiator game. F11 or Alt+Enter switches to full screen.") { dataFolder, touch };
command.SetAction(arguments => Launcher.Play(arguments.GetRequiredValue(dataFolder), arguments.GetValue(touch)));
return command.Parse(args).Invoke();
