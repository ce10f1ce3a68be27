namespace Tarnwickfolk.Game;

/// <summary>The parts of a fighter that the Quick Fight lets a player choose.</summary>
public enum PieceCategory { Head, Helmet, Armor, Weapon, Shield, Gloves, Pants, Shoes, Strength, Endurance, Color }
