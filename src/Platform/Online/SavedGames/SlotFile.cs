using System.Text;

namespace Tarnwickfolk.Platform;

/// <summary>A slot as a file of UTF-8 text, with its description in a second file for whoever looks into the folder.</summary>
sealed class SlotFile(string folder, string name) : ISavedGame
{
    const string Extension = ".save";

    // What this machine last read or wrote: anything else in the file is another machine's, and is not overwritten unseen.
    byte[] known = [];

    public static SlotStatus Attempt(Func<SlotStatus> request)
    {
        try
        {
            return request();
        }
        catch (Exception failure) when (failure is ArgumentException || DurableFile.IsFailure(failure))
        {
            Log.Warning($"[CloudSave] The cloud folder cannot be used: {failure.Message}");
            return SlotStatus.Unreachable;
        }
    }

    public SlotStatus Reach()
    {
        Directory.CreateDirectory(folder);
        return SlotStatus.Success;
    }

    public void Read(Action<SlotStatus, byte[]?> done) => MainThread.Post(() =>
    {
        var status = Attempt(() =>
        {
            known = ReadNewestCopy();
            return SlotStatus.Success;
        });
        done(status, status == SlotStatus.Success ? known : null);
    });

    public void Commit(byte[] data, string description, Action<SlotStatus> done) =>
        MainThread.Post(() => done(Attempt(() => Write(data, description))));

    SlotStatus Write(byte[] data, string description)
    {
        if (ReadNewestCopy() is { Length: > 0 } stored && !stored.SequenceEqual(known))
            return SlotStatus.ChangedElsewhere;

        new DurableFile(Path.Combine(folder, name + Extension)).Write(Encoding.UTF8.GetString(data));
        known = data;
        File.WriteAllText(Path.Combine(folder, name + ".txt"), description + "\n");
        return SlotStatus.Success;
    }

    // When two machines wrote at once, the program that syncs the folder keeps both files, one under a longer name.
    byte[] ReadNewestCopy()
    {
        if (Directory.EnumerateFiles(folder, $"{name}*{Extension}").MaxBy(File.GetLastWriteTimeUtc) is not { } newest)
            return [];
        if (new FileInfo(newest).Length > DurableFile.MostBytes)
            throw new UnreadableFileException($"{newest} holds more than the {DurableFile.MostBytes} bytes of any save");
        return File.ReadAllBytes(newest);
    }
}
