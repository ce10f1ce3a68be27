namespace Tarnwickfolk.Game;

/// <summary>Tells hair from the helmets that share its slot.</summary>
public enum EquipmentCategory { Gear, Hairstyle }
