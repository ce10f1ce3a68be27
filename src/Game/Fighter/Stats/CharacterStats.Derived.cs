/*
 * Derives combat values from the equipment and rates a fighter by them. UpdateMeleeAndArmorStats
 * refreshes the lot, while the weapon and shield parts can also be refreshed alone. Nothing here
 * runs by itself when an item changes, so the fields stay stale until one of these methods is
 * called.
 */
namespace Tarnwickfolk.Game;

// What follows from the equipment.
public sealed partial class CharacterStats
{
    const float RatingPerAttribute = 0.5f;
    const float RatingPerReach = 10;
    const float RatingPerArmor = 0.33f;

    public EquipmentMaterial shieldMat;
    public EquipmentMaterial weaponMat;
    public WeaponStyle weaponStyle;
    public bool bluntWeapon;
    public int melee;
    public float range;
    public int shieldHealth;

    /// <summary>The shield's health before the last blow on it.</summary>
    public int oldShieldHealth;

    public float shieldRadius;
    public int headArmor, torsoArmor, handArmor, legArmor, feetArmor;

    public int totalArmor => headArmor + torsoArmor + handArmor + legArmor + feetArmor;

    public static int ArmorOf(ApparelDefinition? item) => item?.armor ?? 0;

    /// <summary>Recomputes everything that follows from the equipment, which also mends the shield.</summary>
    public void UpdateMeleeAndArmorStats()
    {
        UpdateWeaponStats();
        UpdateShieldStats();
        headArmor = ArmorOf(helmet);
        torsoArmor = ArmorOf(armor);
        handArmor = ArmorOf(gloves);
        legArmor = ArmorOf(pants);
        feetArmor = ArmorOf(shoes);
    }

    public void UpdateWeaponStats()
    {
        var held = EquippedWeapon;
        melee = held?.damage ?? 0;
        range = held?.range ?? 0;
        weaponMat = held?.material ?? default;
        SetWeaponStyle(held);
    }

    public void UpdateShieldStats()
    {
        // Both values start equal, so that no blow seems to have cost the new shield anything.
        oldShieldHealth = shieldHealth = shield?.health ?? 0;
        shieldRadius = shield?.radius ?? 0;
        shieldMat = shield?.material ?? default;
    }

    public void SetWeaponStyle(WeaponDefinition? held)
    {
        weaponStyle = held?.weaponClass?.weaponStyle ?? WeaponStyle.OneHanded;
        bluntWeapon = held?.weaponClass?.bluntWeapons ?? false;
    }

    /// <summary>
    /// With strength 4, melee 10 and range 1.5 the equipment counts 10 + 15 = 25, and the rating is
    /// 4 * 0.5 * 25 = 50. Dual wielding doubles only the melee part, which gives 70.
    /// </summary>
    public int GetAttackRating() => Rating(strength, (DualWielding ? 2 * melee : melee) + Maths.Round(range * RatingPerReach));

    /// <summary>
    /// Uses the shield's present health, so the rating sinks as the shield wears down.
    /// </summary>
    public int GetDefenseRating() =>
        Rating(endurance, Maths.Round(totalArmor * RatingPerArmor) + Maths.Round(shieldRadius * shieldHealth));

    static int Rating(int attribute, int equipment) => Maths.Round(attribute * RatingPerAttribute * equipment);
}
