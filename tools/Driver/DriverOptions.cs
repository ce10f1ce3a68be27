namespace Tarnwickfolk.Driving;

/// <summary>The machine that a driven game finds itself on.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 60;

    public bool Touch { get; init; }

    /// <summary>The language that the machine is set to, which the game starts in unless the player chose another.</summary>
    public string LanguageTag { get; init; } = "en";

    /// <summary>What the player told the consent form before the first launch.</summary>
    public Consent Consent { get; init; } = Consent.Declined;

    public RelayAddress? Relay { get; init; }

    /// <summary>The least real time that a frame takes, for a game that waits on another across the network.</summary>
    public TimeSpan FramePace { get; init; }

    /// <summary>Errors that contain one of these texts do not stop the driver.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>A folder that outlives the driver; without one it makes, and later deletes, an empty one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Called before each frame, to hand the engine what a real window has heard since the last.</summary>
    public Action<Engine>? BeforeFrame { get; init; }

    /// <summary>Called with the data folder before the first launch, to leave saves or settings in it.</summary>
    public Action<string>? Prepare { get; init; }
}
