/*
 * Applies a preset to a fighter's record in place, one trait after another, and leaves a trait as
 * it was where its rule says Keep. Listed and Objection check fixed choices of race, class and
 * equipment against the database; one that fails is logged through Warn and the current value
 * stays. Body variants and random names depend on the race, so the race is settled before both.
 */
namespace Tarnwickfolk.Game;

public partial class CharacterPresetDefinition
{
    /// <summary>Changes the record; a rule that names something the catalogue lacks is logged and skipped.</summary>
    public void Apply(CharacterStats stats, ContentDatabase database)
    {
        // A fixed race that is null or not in the database makes Listed return null, and the
        // fighter then keeps the race he has.
        stats.race = raceMode switch
        {
            RaceMode.Random => database.races.PickOne(),
            RaceMode.Fixed => Listed(race, database.races, "race") ?? stats.race,
            _ => stats.race,
        };
        ApplyBody(stats);
        stats.name = nameMode switch
        {
            NameMode.RandomForRace => ItemManager.GetRandomName(stats.race),
            NameMode.Fixed => characterName,
            _ => stats.name,
        };
        if (gladiatorClass is not null)
            stats.gladiatorClass = Listed(gladiatorClass, database.classes, "class") ?? stats.gladiatorClass;

        stats.strength = strength.Or(stats.strength);
        stats.endurance = endurance.Or(stats.endurance);
        stats.health = health.Or(stats.health);
        // One number sets both current and greatest health, so a preset that gives health leaves
        // him at full strength; without one, both stay as they were.
        stats.maxHealth = health.Or(stats.maxHealth);
        stats.throwables = throwables.Or(stats.throwables);

        foreach (var slot in EquipmentSlots.All)
            stats.SetItem(slot, ChooseItem(slot, stats.GetItem(slot), database));

        stats.itemColor = colorMode switch
        {
            ColorMode.Random => database.itemColors.PickOne() ?? stats.itemColor,
            ColorMode.Fixed => database.FindItemColor(itemColor),
            _ => stats.itemColor,
        };
    }

    /// <summary>Why the slot cannot take the item, or null when it can.</summary>
    internal static string? Objection(EquipmentSlot slot, EquipmentDefinition? item, ContentDatabase database) => item switch
    {
        null => database.GetSlot(slot) is [null, ..] ? null : $"{slot} has no None entry",
        _ => database.GetSlot(slot).Contains(item) ? null : $"{item.id} is not a {slot} item",
    };

    void ApplyBody(CharacterStats stats)
    {
        foreach (var part in Enum.GetValues<RacePart>())
        {
            var rule = GetRule(part);
            // Variant gives a reference into the record, so assigning to it changes stats. A fixed
            // number is stored without a check against the race, while a random one is drawn for
            // the race chosen above.
            if (rule.mode != BodyMode.Keep)
                stats.Variant(part) = rule.mode == BodyMode.Fixed ? rule.value : ItemManager.GetRandomBodyPart(stats.race, part);
        }
    }

    EquipmentDefinition? ChooseItem(EquipmentSlot slot, EquipmentDefinition? current, ContentDatabase database)
    {
        // An empty option list fails the Count test and falls through to the current item, because
        // DrawOption needs at least one option. Hairstyles come from the database's own search and
        // are not vetted.
        return GetRule(slot) switch
        {
            { mode: EquipMode.Fixed } rule => Vetted(rule.item),
            { mode: EquipMode.RandomOption, options.Count: > 0 } rule => Vetted(rule.DrawOption()),
            { mode: EquipMode.RandomHairstyle } => database.FindHairstyles().PickOne() ?? current,
            _ => current,
        };

        EquipmentDefinition? Vetted(EquipmentDefinition? item)
        {
            // A null item means an empty slot, and passes only if the slot's list in the database
            // begins with null; otherwise the current item stays.
            if (Objection(slot, item, database) is not { } objection)
                return item;

            Warn(objection);
            return current;
        }
    }

    T? Listed<T>(T? definition, List<T> list, string what) where T : ContentDefinition
    {
        // A null definition is reported like an unlisted one, so callers ask only when the preset
        // means to set the value.
        if (definition is not null && list.Contains(definition))
            return definition;

        Warn($"{what} is not in the database");
        return null;
    }

    void Warn(string problem) => Log.Warning($"Preset {id}: {problem}");
}
