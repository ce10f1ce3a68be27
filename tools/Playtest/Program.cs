using System.CommandLine;
using Tarnwickfolk.Playtest;

var root = new RootCommand("Plays Tarnwickfolk through its real input and prints what it measured.");
foreach (var command in Discovery.All<PlaytestCommand>())
    root.Subcommands.Add(command);
return root.Parse(args).Invoke();
