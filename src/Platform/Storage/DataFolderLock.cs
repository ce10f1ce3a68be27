namespace Tarnwickfolk.Platform;

/// <summary>The claim of one game on a data folder, held by the system for as long as the game's process lives.</summary>
/// <remarks>The system drops the claim when the process ends in any way, a kill included, so a crash never leaves the
/// folder barred. The file itself stays and holds nothing.</remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    readonly FileStream claim;

    DataFolderLock(FileStream claim) => this.claim = claim;

    /// <summary>Null when another game holds the folder.</summary>
    /// <exception cref="IOException">When the folder refuses the file for any other reason.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Sharing nothing is a lock that the system enforces: an exclusive flock on Unix, a share mode on Windows.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            // Whatever else kept the file from opening, saving beside it is no safer than beside another game.
            return null;
        }
    }

    public void Dispose() => claim.Dispose();
}
