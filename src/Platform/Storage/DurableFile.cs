using System.Globalization;
using System.Text;

namespace Tarnwickfolk.Platform;

/// <summary>A text file that survives a crash in the middle of a write, and keeps its previous version beside it.</summary>
/// <remarks>Failures of the file system are thrown; <see cref="IsFailure"/> tells them from faults in the program.</remarks>
public sealed class DurableFile(string path)
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Set when a damaged file could not even be copied: it is then moved aside, not overwritten, when its place is needed.
    bool awaitsQuarantine;

    public string Path => path;

    public string BackupPath => path + ".bak";

    public bool Exists => File.Exists(path);

    string QuarantinePath => path + ".corrupt-" + Clock.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The whole text of a file, or null when there is no such file.</summary>
    public static string? ReadText(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    public void Write(string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);

        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Utf8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (Exists)
            ReplaceWith(draft, awaitsQuarantine ? QuarantinePath : BackupPath);
        else
            File.Move(draft, path);
        awaitsQuarantine = false;
    }

    /// <summary>Deletes the file and its backup; what was quarantined stays.</summary>
    public void Delete()
    {
        if (Exists && awaitsQuarantine)
            File.Move(path, QuarantinePath, overwrite: true);
        awaitsQuarantine = false;

        foreach (string file in new[] { path, BackupPath }.Where(File.Exists))
            File.Delete(file);
    }

    /// <summary>Copies the file to a name of its own, where no later write reaches it.</summary>
    public void Quarantine()
    {
        if (!Exists)
            return;

        awaitsQuarantine = true;
        File.Copy(path, QuarantinePath, overwrite: true);
        awaitsQuarantine = false;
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
