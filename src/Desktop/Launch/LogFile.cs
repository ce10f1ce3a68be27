using System.Globalization;

namespace Tarnwickfolk.Desktop;

/// <summary>The log in the data folder, with the last run's kept beside it. Errors also go to the terminal.</summary>
sealed class LogFile : IDisposable
{
    /// <summary>An error in every frame must not fill the disk.</summary>
    const long MostBytes = 8 << 20;

    readonly StreamWriter? file;
    string? lastMessage;

    /// <param name="keepsFile">False when another game holds the folder, and so its log: only errors are shown then.</param>
    public LogFile(string folder, bool keepsFile)
    {
        if (!keepsFile)
            return;

        var path = Path.Combine(folder, "log.txt");
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "log-previous.txt"), overwrite: true);

            // Without a buffer, nothing that a full disk refused is left to fail again when the file is closed.
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"This run keeps no log: {error.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (message == lastMessage && level == LogLevel.Error)
            return;

        lastMessage = message;
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);

        try
        {
            if (file?.BaseStream is { CanSeek: true, Position: < MostBytes })
                file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}"));
        }
        catch (IOException)
        {
            // A full disk costs the log, not the game.
        }
    }

    public void Dispose() => file?.Dispose();
}
