namespace Tarnwickfolk.Game;

/// <summary>What is put on or handed over; the last two are for choosing a fighter and moving a unit.</summary>
public enum EquipKind { Weapon, Shield, Javelin, Fighter, Unit }
