namespace Tarnwickfolk.Game;

/// <summary>A shield, which takes blows until it breaks.</summary>
public sealed class ShieldDefinition : EquipmentDefinition
{
    public EquipmentTier tier;
    public int health;
    public float radius;
    public EquipmentMaterial material;
    public Sprite? brokenSprite;

    public ShieldDefinition() => slot = EquipmentSlot.Shield;
}
