namespace Tarnwickfolk.Game;

/// <summary>How far a trainer's item has come; a thrown one may be flying or lying.</summary>
public enum ConsumableState { Free, Held, Thrown, BeingTaken }
