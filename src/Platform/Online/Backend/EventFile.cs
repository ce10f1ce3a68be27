/*
 * Writes analytics events as JSON lines while collection is on; both Record overloads end in
 * Append, which also swaps the files.
 */
using System.Text.Json;

namespace Tarnwickfolk.Platform;

/// <summary>Appends each event to a file in the data folder as a line of JSON, and keeps the last two files' worth.</summary>
public sealed class EventFile : IEventAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxBytes = 512 * 1024;

    bool isCollecting;

    public void StartCollecting() => isCollecting = true;

    public void StopCollecting() => isCollecting = false;

    public void Record(string name, IEnumerable<KeyValuePair<string, object?>> parameters) =>
        Append(name, parameters.ToDictionary());

    public void Record(AdImpression impression) => Append("adImpression", impression);

    void Append<T>(string name, T parameters)
    {
        // Events that come before collection starts, or while the data folder is not owned, are
        // dropped and not queued.
        if (!isCollecting || !DataFolder.IsOwned)
            return;

        var entry = new { Time = Clock.UtcNow, Name = name, Parameters = parameters };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, JsonSerializerOptions.Web), (byte)'\n'];
        var file = new FileInfo(DataFolder.PathOf(FileName));
        // The limit is 524288 bytes: with 524200 in the file, a line of 100 moves it over the
        // older one, and the append below starts a new file. A single longer line is still written
        // whole.
        if (file.Exists && file.Length + line.Length > MaxBytes)
            File.Move(file.FullName, DataFolder.PathOf(OlderFileName), overwrite: true);
        File.AppendAllBytes(file.FullName, line);
    }
}
