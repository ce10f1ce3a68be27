namespace Tarnwickfolk.Game;

/// <summary>What a win lets a gladiator buy; the first seven are the next item for the slot of the same number.</summary>
public enum Upgrade { Armor, Head, Gloves, Shield, Weapon, Pants, Shoes, Javelin, Strength, Endurance, MaxHealth }
