namespace Tarnwickfolk.Driving;

/// <summary>Plays the real game through its real input, on a manual clock.</summary>
public sealed partial class Driver;
