namespace Tarnwickfolk.Game;

/// <summary>What has come down on the ground.</summary>
public enum LandKind { Feet, Corpse, Shield, Weapon, MetalShield, Wine }
