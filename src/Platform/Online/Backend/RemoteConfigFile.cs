/*
 * Reads tuned values from a local JSON file at each fetch and publishes them as Current, replacing
 * the whole set at once.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarnwickfolk.Platform;

/// <summary>Takes the tuned values from a JSON object in the data folder; without the file nothing is tuned.</summary>
public sealed class RemoteConfigFile : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    const int AssignmentIdBytes = 8;

    public RemoteConfig Current { get; private set; } = RemoteConfig.None;

    public async Task<RemoteConfig?> Fetch(IReadOnlyDictionary<string, object> user, IReadOnlyDictionary<string, object> app)
    {
        await MainThread.Delay(0);
        var path = DataFolder.PathOf(FileName);
        try
        {
            var text = DurableFile.ReadText(path) ?? "{}";
            // A file holding only the JSON word null deserializes to null, and counts as no
            // values.
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? [];
            var digest = SHA256.HashData(Encoding.UTF8.GetBytes(text));
            // Eight bytes of the digest make 16 hex digits. The text itself is hashed, so even a
            // change of spacing gives another id.
            Current = new(ConfigOrigin.Server, values, Convert.ToHexStringLower(digest, 0, AssignmentIdBytes));
        }
        catch (Exception failure) when (failure is JsonException || DurableFile.IsFailure(failure))
        {
            // Current is untouched on this path, so the values of the last good fetch stay in
            // force.
            Log.Warning($"[RemoteConfig] {path} is not a readable JSON object: {failure.Message}");
        }

        return Current;
    }
}
