namespace Tarnwickfolk.Game;

/// <summary>A weapon; its class decides how it is held.</summary>
public sealed class WeaponDefinition : EquipmentDefinition
{
    public GladiatorClassDefinition? weaponClass;
    public EquipmentMaterial material;
    public int damage;
    public float range;

    public WeaponDefinition() => slot = EquipmentSlot.Weapon;

    public bool DualWield => weaponClass is { dualWield: true };
}
