namespace Tarnwickfolk.Game;

/// <summary>What is picked up.</summary>
public enum PickupKind { Item, Shield, Wine }
