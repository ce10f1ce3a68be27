namespace Tarnwickfolk.Platform;

/// <summary>How much a line of the log matters; an error means a fault or possible loss of data.</summary>
public enum LogLevel { Info, Warning, Error }
