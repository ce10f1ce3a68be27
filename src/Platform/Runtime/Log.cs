using System.Diagnostics;

namespace Tarnwickfolk.Platform;

/// <summary>The log: one line for each event, from any thread.</summary>
public static class Log
{
    static readonly Lock Gate = new();
    static Action<LogLevel, string>? sink;

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>A line that only debug builds write.</summary>
    [Conditional("DEBUG")]
    public static void Detail(string message) => Info(message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an error with its stack; a mistake in content says enough without one.</summary>
    public static void Exception(string where, Exception error) =>
        Error($"{where}: {(error is ContentException ? error.Message : error)}");

    /// <summary>Calls into the game, so that an exception there is logged and the frame goes on.</summary>
    internal static void Guard<T>(string where, Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Exception(where, error);
        }
    }

    internal static void Reset(Action<LogLevel, string>? write) => sink = write;

    static void Write(LogLevel level, string message)
    {
        lock (Gate)
            sink?.Invoke(level, message);
    }
}
