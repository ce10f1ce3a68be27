namespace Tarnwickfolk.Game;

/// <summary>How heavy a piece of protection is.</summary>
public enum EquipmentTier { Light, Medium, Heavy }
