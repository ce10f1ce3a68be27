namespace Tarnwickfolk.Game;

/// <summary>Where a trap is in its cycle.</summary>
public enum TrapPhase { Off, Recharging, Preparing, Attacking }
