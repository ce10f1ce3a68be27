/*
 * Declares the command line's options and hands their parsed values to Launcher.Play, whose return
 * value becomes the process's exit code.
 */
using System.CommandLine;
using Tarnwickfolk.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves, settings and the log are kept.",
    HelpName = "folder",
    DefaultValueFactory = _ => Launcher.UsualDataFolder,
};
var touch = new Option<bool>("--touch") { Description = "Play as on a touch device, where two players share a split screen." };
var relay = new Option<RelayAddress>("--relay")
{
    Description = "The relay for online duels, in place of those in the settings.",
    HelpName = "host:port",
    CustomParser = argument =>
    {
        var address = RelayAddress.Parse(argument.Tokens[0].Value);
        // An added error makes Invoke print it and skip the action, so this null never reaches
        // Play.
        if (address is null)
            argument.AddError($"'{argument.Tokens[0].Value}' is not a relay's HOST:PORT.");
        return address;
    },
};

var command = new RootCommand("Tarnwickfolk, a gladiator game. F11 or Alt+Enter switches to full screen.")
{
    dataFolder, touch, relay,
};
// Without --relay the last value is null; the data folder's default factory keeps GetRequiredValue
// from throwing.
command.SetAction(arguments =>
    Launcher.Play(arguments.GetRequiredValue(dataFolder), arguments.GetValue(touch), arguments.GetValue(relay)));
return command.Parse(args).Invoke();
