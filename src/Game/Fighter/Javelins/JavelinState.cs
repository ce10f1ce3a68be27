namespace Tarnwickfolk.Game;

/// <summary>Where a javelin is; a loose one is falling or lying on the sand.</summary>
public enum JavelinState { Free, OnBack, InHand, Flying, Loose, BeingPicked, Stuck }
