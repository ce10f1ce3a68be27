using System.Text.Json.Nodes;

namespace Tarnwickfolk.Driving;

/// <summary>A line of the analytics file.</summary>
public sealed record RecordedEvent(string Name, JsonObject Parameters)
{
    /// <summary>A parameter as text.</summary>
    public string? this[string key] => Parameters[key]?.ToString();
}
