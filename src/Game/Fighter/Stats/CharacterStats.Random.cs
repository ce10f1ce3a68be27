/*
 * Builds random fighters, either from anything on offer or to match a class and skill. Both ways
 * go through BecomeStranger for race, name, body and health, and then choose attributes and
 * equipment. The skilled way sets gladiatorClass first, because the attribute limits and the item
 * lists are looked up by it. The derived combat values are not touched here, so
 * UpdateMeleeAndArmorStats has to follow.
 */
namespace Tarnwickfolk.Game;

// Fighters made by chance. A skill runs from 0 to 100.
public sealed partial class CharacterStats
{
    const int RandomHealth = 100;
    const int MaxRandomAttribute = 10;

    const int MinNoviceHealth = 140, MaxNoviceHealth = 159;
    const int HealthPerSkill = 3;
    const int SkillPerJavelin = 25;
    const int SkillSpread = 10;
    const float Percent = 0.01f;

    public void RandomBody()
    {
        foreach (var part in Enum.GetValues<RacePart>())
            Variant(part) = ItemManager.GetRandomBodyPart(race, part);
    }

    /// <summary>Anyone at all, in any gear that a chooser offers: the Quick Fight's random fighter.</summary>
    public void RandomizeAll()
    {
        var items = ItemManager.Instance;
        BecomeStranger(items.GetRandomRace(), RandomHealth);
        strength = Dice.Roll(1, MaxRandomAttribute);
        endurance = Dice.Roll(1, MaxRandomAttribute);

        foreach (var slot in EquipmentSlots.All)
            SetItem(slot, items.GetNonSecretEquipment(slot).FindAll(item => !IsDefaultWeapon(item)).PickOne());
        if (Rng.OneIn(2))
            helmet = items.GetRandomHairstyle();

        // The class follows from the weapon just drawn, so the shield can be judged only now, and
        // goes if that class may not carry one.
        gladiatorClass = weapon?.weaponClass;
        if (!ItemManager.IsAllowed(gladiatorClass, EquipmentSlot.Shield))
            shield = null;
        itemColor = ItemColors.Random();
    }

    /// <summary>Leaves him his weapon, and in every other slot the first entry of the catalogue's list.</summary>
    public void Strip()
    {
        // An empty list in the catalogue yields null, which leaves that slot bare.
        foreach (var slot in EquipmentSlots.All.Where(slot => slot != EquipmentSlot.Weapon))
            SetItem(slot, Database.GetSlot(slot).ElementAtOrDefault(0));
        throwables = 0;
    }

    /// <summary>A career's gladiator, of any class when none is given. Slots that chance passes over stay as they are.</summary>
    /// <param name="equipmentAmount">The percentage of his class's slots that are filled.</param>
    public void GenerateRandomCharacter(GladiatorClassDefinition? ofClass, int skill, int equipmentAmount, bool shouldHaveShield)
    {
        var items = ItemManager.Instance;
        gladiatorClass = ofClass ?? items.GetRandomClass();
        itemColor = ItemColors.Random();
        // Skill 50 gives 140 to 159 plus 150, so 290 to 309 health.
        BecomeStranger(items.GetRandomRace(), Dice.Roll(MinNoviceHealth, MaxNoviceHealth) + HealthPerSkill * skill);
        strength = RollAttribute(FighterAttribute.Strength, skill);
        endurance = RollAttribute(FighterAttribute.Endurance, skill);

        PickApparel(skill, equipmentAmount);
        // Keeps the present weapon when the class has none to offer, whereas the shield below is
        // cleared in that case.
        weapon = TryPickBySkill(EquipmentSlot.Weapon, skill) as WeaponDefinition ?? weapon;
        shield = shouldHaveShield ? TryPickBySkill(EquipmentSlot.Shield, skill) as ShieldDefinition : null;
        // Whole-number division makes the steps: skill 25 gives none, 26 one, 51 two and 76 three.
        throwables = Math.Clamp((skill - 1) / SkillPerJavelin, 0, MaxThrowables);
    }

    static bool IsDefaultWeapon(EquipmentDefinition? item) => item is not null && item == Database.defaultWeapon;

    void BecomeStranger(RaceDefinition people, int fullHealth)
    {
        // The race comes first, since both the name and the body variants are drawn from it.
        race = people;
        name = ItemManager.GetRandomName(race);
        RandomBody();
        health = maxHealth = fullHealth;
    }

    int RollAttribute(FighterAttribute attribute, int skill)
    {
        int limit = ItemManager.GetMaxAttribute(gladiatorClass, attribute);
        // At skill 50 and a limit of 10 this gives 4 to 6. At skill 0 it gives -1 to 1, which the
        // next line lifts to 1.
        int rolled = Dice.Roll(-1, 1) + Maths.Round(skill * Percent * limit);
        return rolled <= 0 ? 1 : Math.Min(rolled, limit);
    }

    void PickApparel(int skill, int equipmentAmount)
    {
        var slots = EquipmentSlots.All.Where(slot => ItemManager.IsAllowed(gladiatorClass, slot)).ToList();
        // Counted before the shield and weapon leave the list, so they raise the share: seven
        // allowed slots at 60 percent make 4 pieces of apparel. The loop stops early if fewer
        // slots remain.
        int wanted = Maths.Round(slots.Count * equipmentAmount * Percent);
        slots.RemoveAll(slot => slot is EquipmentSlot.Shield or EquipmentSlot.Weapon);

        for (; wanted > 0 && slots.Count > 0; wanted--)
        {
            var slot = Rng.Pick(slots);
            slots.Remove(slot);
            // A slot without items for the class still uses up one of the wanted picks.
            if (TryPickBySkill(slot, skill) is { } item)
                SetItem(slot, item);
        }
    }

    EquipmentDefinition? TryPickBySkill(EquipmentSlot slot, int skill)
    {
        var path = ItemManager.GetClassEquipment(gladiatorClass, slot);
        if (path.Count == 0)
            return null;

        // A path of 8 items at skill 50 gives 3 to 5 from the spread and 2 to 6 with the die,
        // counted from 1. The clamp keeps low and high skills on the path, so better items must
        // stand later in it.
        int step = Dice.Roll(-1, 1) + Maths.Round(path.Count * (skill + Dice.Roll(-SkillSpread, SkillSpread)) * Percent);
        return path[Math.Clamp(step, 1, path.Count) - 1];
    }
}
