namespace Tarnwickfolk.Game;

/// <summary>How a preset fills an equipment slot.</summary>
public enum EquipMode { Keep, Fixed, RandomOption, RandomHairstyle }
