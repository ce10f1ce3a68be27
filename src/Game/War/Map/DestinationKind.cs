namespace Tarnwickfolk.Game;

/// <summary>What the marker at an army's destination says: that it marches there, or that it attacks what is there.</summary>
public enum DestinationKind { Move, Attack }
