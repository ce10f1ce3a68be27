namespace Tarnwickfolk.Game;

/// <summary>Where a fighter wears or holds an item.</summary>
public enum EquipmentSlot { Armor, Head, Gloves, Shield, Weapon, Pants, Shoes }
