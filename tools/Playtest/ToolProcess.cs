using System.Diagnostics;
using System.Globalization;
using Tarnwickfolk.Relay;

namespace Tarnwickfolk.Playtest;

/// <summary>Starts the project's own programs as processes whose output can be read.</summary>
static class ToolProcess
{
    /// <summary>Runs another of this tool's commands.</summary>
    public static Process Start(params string[] arguments) => Start(typeof(ToolProcess), arguments);

    /// <summary>Runs the real relay on a free loopback port, held to one core where the system allows it.</summary>
    /// <param name="hear">Hears each line that the relay logs after its first; without it they go unread.</param>
    public static Process StartRelay(out int port, Action<string>? hear = null)
    {
        var relay = Start(typeof(RelayServer), ["--port", "0"]);
        var listening = relay.StandardOutput.ReadLine() ?? throw new DriverException("The relay did not start.");
        port = int.Parse(listening.Split(':')[^1], CultureInfo.InvariantCulture);
        if (hear is null)
            _ = relay.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        else
            _ = Task.Run(() => Read(relay.StandardOutput, hear));

        // On Linux an affinity belongs to a thread, and a thread's id serves as a process's.
        if (OperatingSystem.IsLinux())
        {
            foreach (ProcessThread thread in relay.Threads)
                Process.GetProcessById(thread.Id).ProcessorAffinity = 1;
        }
        return relay;
    }

    static void Read(StreamReader output, Action<string> hear)
    {
        while (output.ReadLine() is { } line)
            hear(line);
    }

    static Process Start(Type program, string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [program.Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;
}
