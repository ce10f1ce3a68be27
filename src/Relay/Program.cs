/*
 * Runs the relay from the command line until SIGINT or SIGTERM: the main thread only waits, while
 * the server works on a thread of its own, and the exit code is 0 after a signal or 1 if it could
 * not start.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Tarnwickfolk.Relay;

var bind = new Option<string>("--bind")
{
    Description = "The address to listen on; 0.0.0.0 for all of this machine's.",
    DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
};
var port = new Option<int>("--port") { Description = "The UDP port.", DefaultValueFactory = _ => RelayProtocol.DefaultPort };

var command = new RootCommand("Brings Tarnwickfolk players together for online duels.") { bind, port };
command.SetAction(arguments => Serve(arguments.GetRequiredValue(bind), arguments.GetValue(port)));
// Null turns off the library's own handling of termination signals, which leaves them to Serve.
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });

static int Serve(string bind, int port)
{
    // Port 0 passes: the server then takes any free one.
    if (!IPAddress.TryParse(bind, out var address) || port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        return Fail($"'{bind}' and {port} are not an IP address and a port.");

    using var server = RelayServer.Start(new(address, port), line => Console.WriteLine($"{DateTime.UtcNow:u} {line}"));
    if (server is null)
        return Fail($"Cannot listen on {bind}, port {port}: it is in use, or not this machine's.");

    using var stop = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    stop.Wait();
    return 0;

    void Stop(PosixSignalContext signal)
    {
        // Otherwise the signal would end the process before Serve returns and disposes the server,
        // which joins its thread.
        signal.Cancel = true;
        stop.Set();
    }
}

static int Fail(string why)
{
    Console.Error.WriteLine(why);
    return 1;
}
