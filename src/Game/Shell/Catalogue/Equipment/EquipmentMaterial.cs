namespace Tarnwickfolk.Game;

/// <summary>What a weapon or shield is made of, which decides how it sounds.</summary>
public enum EquipmentMaterial { Wood, Metal }
