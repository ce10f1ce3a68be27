using System.Reflection;

namespace Tarnwickfolk.Platform;

/// <summary>What the host gives an engine: a window's process, a test or a tool.</summary>
public sealed record EngineOptions
{
    public required ContentFiles Content { get; init; }

    /// <summary>Where saves, preferences and the log are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>False when another game holds the data folder (<see cref="DataFolderLock"/>), so that this one writes
    /// nothing there.</summary>
    public bool OwnsDataFolder { get; init; } = true;

    /// <summary>The assemblies whose components content can name, beside the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public int Seed { get; init; }

    public NetworkOptions? Network { get; init; }

    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Shows a web page in the browser.</summary>
    public Action<Uri>? OpenLink { get; init; }

    /// <inheritdoc cref="Device.LanguageTag"/>
    public string LanguageTag { get; init; } = "";

    /// <summary>Treat the machine as a touch device even when no touchscreen is found.</summary>
    public bool Touch { get; init; }
}
