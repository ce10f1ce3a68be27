namespace Tarnwickfolk.Platform;

/// <summary>Whose privacy rules a test device pretends to be under.</summary>
public enum ConsentTestRegion { Off, EEA, USState }
