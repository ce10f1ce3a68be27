/*
 * Copies a fighter between live stats, which point at content definitions, and a save, which holds
 * their ids. FromStats copies the values as they are; the checking is done in ToStats, which
 * brings numbers into range and looks each id up in the database. ToStats works in order, because
 * the race bounds the body variants and the maximum health bounds the health.
 */
namespace Tarnwickfolk.Game;

/// <summary>Turns a fighter's record into its saved form and back; content that is gone falls back to a default.</summary>
public static class CharacterSaveConverter
{
    const int MaxAttribute = 999;
    const int MaxHealth = 999_999;

    /// <summary>
    /// No definition becomes an empty id, which the resolvers below replace by a default without
    /// logging a warning.
    /// </summary>
    public static string IdOf(ContentDefinition? definition) => definition?.id ?? "";

    public static CharacterSave FromStats(CharacterStats stats) => new()
    {
        name = stats.name,
        race = IdOf(stats.race),
        gladiatorClass = IdOf(stats.gladiatorClass),
        strength = stats.strength,
        endurance = stats.endurance,
        health = stats.health,
        maxHealth = stats.maxHealth,
        throwables = stats.throwables,
        torso = stats.torso,
        head = stats.head,
        upperArm = stats.upperArm,
        lowerArm = stats.lowerArm,
        legs = stats.legs,
        feet = stats.feet,
        armor = IdOf(stats.armor),
        helmet = IdOf(stats.helmet),
        gloves = IdOf(stats.gloves),
        shield = IdOf(stats.shield),
        weapon = IdOf(stats.weapon),
        pants = IdOf(stats.pants),
        shoes = IdOf(stats.shoes),
        itemColor = ItemColors.IdOf(stats.itemColor),
    };

    /// <summary>Leaves the values that derive from the equipment for the caller to update.</summary>
    public static void ToStats(CharacterSave save, CharacterStats stats, ContentDatabase db)
    {
        stats.name = save.name;
        stats.race = Resolve(db.Find<RaceDefinition>(save.race), db.races, save.race, "race");
        stats.gladiatorClass =
            Resolve(db.Find<GladiatorClassDefinition>(save.gladiatorClass), db.classes, save.gladiatorClass, "class");

        stats.strength = Math.Clamp(save.strength, 0, MaxAttribute);
        stats.endurance = Math.Clamp(save.endurance, 0, MaxAttribute);
        // Clamped before health, which uses it as its upper bound, and kept at 1 or more. A save
        // with health 500 and maxHealth 120 loads as 120 of 120.
        stats.maxHealth = Math.Clamp(save.maxHealth, 1, MaxHealth);
        stats.health = Math.Clamp(save.health, 0, stats.maxHealth);
        stats.throwables = Math.Clamp(save.throwables, 0, CharacterStats.MaxThrowables);

        // Indexed by the number of each RacePart, so the order here must follow that enum; a swap
        // would compile and load the wrong looks.
        int[] variants = [save.torso, save.head, save.upperArm, save.lowerArm, save.legs, save.feet];
        // Needs stats.race to be set already. With 5 variants, a saved 9 becomes 4 and a saved -2
        // becomes 0. A part with no variants gives a bound of -1, which Max lifts to 0, where
        // Math.Clamp would throw.
        foreach (var part in Enum.GetValues<RacePart>())
            stats.Variant(part) = Math.Max(0, Math.Min(variants[(int)part], ItemManager.GetLengthOf(stats.race, part) - 1));

        // Indexed by the number of each EquipmentSlot, so this order must follow that enum too.
        string[] items = [save.armor, save.helmet, save.gloves, save.shield, save.weapon, save.pants, save.shoes];
        foreach (var slot in EquipmentSlots.All)
            stats.SetItem(slot, ResolveItem(slot, items[(int)slot], db));

        stats.itemColor = db.FindItemColor(save.itemColor);
    }

    /// <summary>
    /// Accepts a definition only if it is also in the given list; otherwise the list's first entry
    /// stands in, or null when the list is empty.
    /// </summary>
    static T? Resolve<T>(T? found, List<T> list, string id, string what) where T : ContentDefinition
    {
        if (found is not null && list.Contains(found))
            return found;

        if (id != "")
            Log.Warning($"Save: unknown {what} id \"{id}\", using the default");
        return list.FirstOrDefault();
    }

    static EquipmentDefinition? ResolveItem(EquipmentSlot slot, string id, ContentDatabase db)
    {
        if (db.FindEquipment(slot, id) is { } item)
            return item;

        // An empty id means that nothing was saved for the slot, so only a real id that was not
        // found is worth a warning.
        if (id != "")
            Log.Warning($"Save: unknown {slot} id \"{id}\", using the default item");
        return db.GetSlot(slot).FirstOrDefault();
    }
}
