using System.Globalization;
using System.Text;

namespace Tarnwickfolk.Platform;

/// <summary>A text file that survives a crash in the middle of a write, and keeps its previous version beside it.</summary>
/// <remarks>Failures of the file system are thrown; <see cref="IsFailure"/> tells them from faults in the program.</remarks>
public sealed class DurableFile(string path)
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Set when a damaged file could not be moved aside: it is then moved, not kept as the backup, when its place is needed.
    bool awaitsQuarantine;

    public string Path => path;

    public string BackupPath => path + ".bak";

    /// <summary>
    /// Whether something is in the file's place; a folder there counts, as it is no file that can be overwritten.
    /// </summary>
    public bool Exists => File.Exists(path) || Directory.Exists(path);

    string QuarantinePath => path + ".corrupt-" + Clock.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>More than any file of the data folder holds: a war campaign, the largest, takes some tens of kilobytes.</summary>
    public const long MostBytes = 2 << 20;

    /// <summary>
    /// The whole text of a file, or null when there is no such file. A folder in its place, or a file of more than
    /// <see cref="MostBytes"/>, which no game wrote, is thrown as an <see cref="UnreadableFileException"/> and not read.
    /// </summary>
    public static string? ReadText(string path) => ReadText(path, MostBytes);

    /// <summary>As <see cref="ReadText(string)"/>, within a bound of its own.</summary>
    public static string? ReadText(string path, long mostBytes)
    {
        if (!File.Exists(path))
            return Directory.Exists(path) ? throw new UnreadableFileException($"{path} is a folder") : null;

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > mostBytes)
            throw new UnreadableFileException($"{path} holds {stream.Length} bytes, more than the {mostBytes} that it may");
        using var reader = new StreamReader(stream, Utf8);
        return reader.ReadToEnd();
    }

    public void Write(string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);

        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Utf8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (awaitsQuarantine)
            Quarantine();
        if (Exists)
            ReplaceWith(draft, BackupPath);
        else
            File.Move(draft, path);
    }

    /// <summary>Deletes the file and its backup; what was quarantined stays.</summary>
    public void Delete()
    {
        if (awaitsQuarantine)
            Quarantine();

        foreach (string file in new[] { path, BackupPath }.Where(File.Exists))
            File.Delete(file);
    }

    /// <summary>Moves a damaged file out of the way, to a name of its own where no later write reaches it.</summary>
    /// <remarks>The backup stays as it is, so that the next write keeps it rather than the damage.</remarks>
    /// <returns>Where the damaged file now lies; null when there was none.</returns>
    public string? Quarantine()
    {
        if (!Exists)
        {
            awaitsQuarantine = false;
            return null;
        }

        awaitsQuarantine = true;
        var aside = QuarantinePath;
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
        awaitsQuarantine = false;
        return aside;
    }

    /// <summary>Puts a copy of the backup in the file's empty place, so that the next launch reads it from there.</summary>
    public void RestoreBackup()
    {
        if (!Exists && File.Exists(BackupPath))
            File.Copy(BackupPath, path);
    }

    void ReplaceWith(string draft, string previous)
    {
        try
        {
            File.Replace(draft, path, previous);
        }
        catch (PlatformNotSupportedException)
        {
            File.Copy(path, previous, overwrite: true);
            File.Move(draft, path, overwrite: true);
        }
    }
}
