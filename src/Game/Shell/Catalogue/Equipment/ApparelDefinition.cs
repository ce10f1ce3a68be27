namespace Tarnwickfolk.Game;

/// <summary>Armour, a helmet or hairstyle, gloves, pants or shoes.</summary>
public sealed class ApparelDefinition : EquipmentDefinition
{
    public EquipmentTier tier;
    public int armor;
}
