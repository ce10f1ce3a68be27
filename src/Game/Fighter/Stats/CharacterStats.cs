/*
 * Holds who a fighter is, what he wears and how much health he has. Equipment is reached either by
 * field or by slot through GetItem and SetItem, and body variants through Variant, so that loops
 * over the enums can fill or copy a whole record. The combat values derived from the equipment are
 * stored apart and do not follow a change of item until they are recomputed.
 */
namespace Tarnwickfolk.Game;

/// <summary>A fighter's identity, body, equipment and health; on an object without a fighter, a plain record of them.</summary>
public sealed partial class CharacterStats : Component
{
    public const int MaxThrowables = 3;

    public RaceDefinition? race;
    public string name = "";
    public GladiatorClassDefinition? gladiatorClass;
    public int strength;
    public int endurance;

    /// <summary>Variants among the race's sprites; the two arms share theirs.</summary>
    public int torso, head, upperArm, lowerArm, legs, feet;

    public ApparelDefinition? armor, helmet, gloves;
    public ShieldDefinition? shield;

    /// <summary>Null stands for the default weapon: see <see cref="EquippedWeapon"/>.</summary>
    public WeaponDefinition? weapon;

    public ApparelDefinition? pants, shoes;

    /// <summary>The javelins that he starts a fight with.</summary>
    public int throwables;

    public ItemColor? itemColor;
    public int health;
    public int maxHealth;

    /// <summary>
    /// Still null when there is no item manager to ask for the default, so callers must allow for
    /// that.
    /// </summary>
    public WeaponDefinition? EquippedWeapon => weapon ?? ItemManager.Existing?.DefaultWeapon;

    public bool DualWielding => EquippedWeapon is { DualWield: true };

    /// <summary>
    /// Returns the field itself and not its value, so an assignment to the call changes the record.
    /// Any part not named in a case lands on the feet.
    /// </summary>
    public ref int Variant(RacePart part)
    {
        switch (part)
        {
            case RacePart.Torso: return ref torso;
            case RacePart.Head: return ref head;
            case RacePart.UpperArm: return ref upperArm;
            case RacePart.LowerArm: return ref lowerArm;
            case RacePart.Legs: return ref legs;
            default: return ref feet;
        }
    }

    public EquipmentDefinition? GetItem(EquipmentSlot slot) =>
        slot.Choose<EquipmentDefinition?>(armor, helmet, gloves, shield, weapon, pants, shoes);

    /// <summary>
    /// An item of the wrong kind for the slot becomes null and so empties it, without an error.
    /// </summary>
    public void SetItem(EquipmentSlot slot, EquipmentDefinition? item)
    {
        switch (slot)
        {
            case EquipmentSlot.Armor: armor = item as ApparelDefinition; break;
            case EquipmentSlot.Head: helmet = item as ApparelDefinition; break;
            case EquipmentSlot.Gloves: gloves = item as ApparelDefinition; break;
            case EquipmentSlot.Shield: shield = item as ShieldDefinition; break;
            case EquipmentSlot.Weapon: weapon = item as WeaponDefinition; break;
            case EquipmentSlot.Pants: pants = item as ApparelDefinition; break;
            case EquipmentSlot.Shoes: shoes = item as ApparelDefinition; break;
        }
    }

    /// <summary>Becomes a copy of another record; call <see cref="UpdateMeleeAndArmorStats"/> for the derived values.</summary>
    public void PasteCharacterStats(CharacterStats other)
    {
        (race, name, gladiatorClass, itemColor) = (other.race, other.name, other.gladiatorClass, other.itemColor);
        (strength, endurance, throwables) = (other.strength, other.endurance, other.throwables);
        (health, maxHealth) = (other.health, other.maxHealth);
        (weaponStyle, bluntWeapon) = (other.weaponStyle, other.bluntWeapon);
        (shieldMat, weaponMat) = (other.shieldMat, other.weaponMat);
        // Armour values, melee, range and shield health are not copied with the rest, and keep
        // describing the old equipment until they are recomputed.
        foreach (var part in Enum.GetValues<RacePart>())
            Variant(part) = other.Variant(part);
        foreach (var slot in EquipmentSlots.All)
            SetItem(slot, other.GetItem(slot));
    }

    protected override void OnCreate()
    {
        // Health set before creation is kept. Otherwise a record would begin at 0, which the
        // damage code takes for dead.
        if (maxHealth == 0)
            health = maxHealth = 1;
    }
}
