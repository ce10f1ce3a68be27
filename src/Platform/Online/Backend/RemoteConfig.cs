using System.Text.Json;

namespace Tarnwickfolk.Platform;

/// <summary>Tuned values by key. One that is missing, or of another kind than is asked for, reads as the fallback.</summary>
public sealed class RemoteConfig(
    ConfigOrigin origin, IReadOnlyDictionary<string, JsonElement> values, string? assignmentId = null)
{
    public static RemoteConfig None { get; } = new(ConfigOrigin.Default, new Dictionary<string, JsonElement>());

    public ConfigOrigin Origin => origin;

    /// <summary>Tells this set of values from others.</summary>
    public string? AssignmentId => assignmentId;

    public IEnumerable<string> Keys => values.Keys;

    public int GetInt(string key, int fallback) =>
        Find(key, JsonValueKind.Number) is { } value && value.TryGetInt32(out var number) ? number : fallback;

    public float GetFloat(string key, float fallback) =>
        Find(key, JsonValueKind.Number)?.GetSingle() is { } number && float.IsFinite(number) ? number : fallback;

    public string GetString(string key, string fallback) => Find(key, JsonValueKind.String)?.GetString() ?? fallback;

    JsonElement? Find(string key, JsonValueKind kind) =>
        values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;
}
