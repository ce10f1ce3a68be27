/*
 * Goes through a catalogue that has been read and reports its mistakes to a ContentCheck. Run
 * takes each definition with the node it was written in, then the tables that belong to no
 * definition: colours, redirects, old ids and the lists that begin with an empty place. The helper
 * methods only yield texts, lazily, and the Report methods tie these to a node and pass them on.
 * Nothing is thrown for a mistake, so one run can show many.
 */
namespace Tarnwickfolk.Game;

/// <summary>Finds the mistakes in the catalogue that the game would only warn of, and says where they are written.</summary>
public sealed class CatalogueCheck
{
    readonly CatalogueReader catalogue;
    readonly ContentDatabase database;
    readonly ContentCheck check;

    internal CatalogueCheck(CatalogueReader catalogue, ContentCheck check) =>
        (this.catalogue, database, this.check) = (catalogue, catalogue.Database, check);

    /// <summary>
    /// The reader is fetched inside the lambda because reading the catalogue can itself throw, and
    /// that too should go through Try.
    /// </summary>
    public static void Run(ContentCheck check) => check.Try(() => new CatalogueCheck(CatalogueReader.Current, check).Run());

    internal void Run()
    {
        HashSet<string> ids = [];
        foreach (var (definition, node) in catalogue.Sources)
        {
            // Of two definitions with the same id only the second is reported, as the first has
            // already put it in the set.
            if (definition.id == "" || !ids.Add(definition.id))
                Report(node, [$"expected an id of its own, found '{definition.id}'"]);
            Report(node, Problems(definition).Select(problem => $"{definition.id}: {problem}"));
        }

        Report(nameof(database.itemColors), ColourProblems());
        // Find follows chains, so a redirect to another redirect is fine as long as the last one
        // reaches a definition. An empty target is let through, since Find ends there on purpose
        // with null.
        Report(nameof(database.redirects), database.redirects
            .Where(redirect => redirect.toId != "" && database.Find<ContentDefinition>(redirect.fromId) is null)
            .Select(redirect => $"the redirect from '{redirect.fromId}' leads nowhere"));
        if (database.legacyIds is { } table)
            Report(nameof(database.legacyIds), LegacyProblems(table));

        foreach (string list in new[] { "armor", "head", "gloves", "shields", "pants", "shoes" })
        {
            // Looks at the raw nodes: the first must be null and the only null. A list that is
            // missing or empty passes.
            if (catalogue.Root[list]?.Items is [var first, ..] items && (!first.IsNull || items.Count(item => item.IsNull) > 1))
                Report(first, [$"'{list}' must begin with null, which stands for no item, and hold no other"]);
        }
    }

    /// <summary>
    /// Only the first arm that fits is used, so a definition without a displayName shows its other
    /// problems once it has a name. Presets need no name and go on to their own arm.
    /// </summary>
    IEnumerable<string> Problems(ContentDefinition definition) => definition switch
    {
        not CharacterPresetDefinition and { displayName: "" } => ["it needs a displayName"],
        RaceDefinition { names: [] } => ["it needs names"],
        RaceDefinition race =>
            Enum.GetValues<RacePart>().Where(part => race.GetBodyPart(part) is []).Select(part => $"it has no {part} sprite"),
        GladiatorClassDefinition { upgradePath: { } path } =>
            EquipmentSlots.All.SelectMany(slot => SlotProblems(slot, path.GetItems(slot))),
        CharacterPresetDefinition preset => PresetProblems(preset),
        WarFactionDefinition faction => UnknownColour(faction.itemColor),
        _ => [],
    };

    IEnumerable<string> PresetProblems(CharacterPresetDefinition preset)
    {
        // A fixed slot is checked by its one item, any other by all the options it may choose
        // from.
        var items = EquipmentSlots.All.SelectMany(slot => SlotProblems(slot, preset.GetRule(slot) switch
        {
            { mode: EquipMode.Fixed } rule => [rule.item],
            var rule => rule.options.Select(option => option.item),
        }));

        // A preset without a race is checked against every race. If it fixes a part to variant 3
        // and two races lack that variant, it yields two problems.
        var races = preset.race is { } race ? [race] : database.races;
        var variants =
            from part in Enum.GetValues<RacePart>()
            where preset.GetRule(part).mode == BodyMode.Fixed
            from people in races
            where ItemManager.GetBodyPartSprite(people, part, preset.GetRule(part).value) is null
            select $"{people.id} has no {part} variant {preset.GetRule(part).value}";

        return items.Concat(variants).Concat(UnknownColour(preset.itemColor));
    }

    /// <summary>
    /// Objection gives null for an item that fits, and OfType drops those nulls.
    /// </summary>
    IEnumerable<string> SlotProblems(EquipmentSlot slot, IEnumerable<EquipmentDefinition?> items) =>
        items.Select(item => CharacterPresetDefinition.Objection(slot, item, database)).OfType<string>();

    /// <summary>
    /// Yields one problem for each repeated id, however often it is repeated.
    /// </summary>
    IEnumerable<string> ColourProblems() => database.itemColors.CountBy(color => color.id)
        .Where(uses => uses.Value > 1)
        .Select(uses => $"the item colour '{uses.Key}' is given twice")
        .Concat(UnknownColour(database.defaultItemColor));

    /// <summary>
    /// An empty id means no colour was chosen. The id of the colour found is compared as well, so
    /// that getting some other colour back does not count as a match.
    /// </summary>
    IEnumerable<string> UnknownColour(string id) =>
        id == "" || database.FindItemColor(id)?.id == id ? [] : [$"there is no item colour '{id}'"];

    /// <summary>
    /// Equipment must stand in the list of its own slot, the rest must be of the right kind. Empty
    /// ids find nothing either, so they are filtered out at the end.
    /// </summary>
    IEnumerable<string> LegacyProblems(LegacyIdTable table) => EquipmentSlots.All
        .SelectMany(slot => table.GetSlot(slot).Where(id => database.FindEquipment(slot, id) is null))
        .Concat(Unknown<RaceDefinition>(table.races))
        .Concat(Unknown<GladiatorClassDefinition>(table.classes))
        .Concat(Unknown<WarUnitDefinition>(table.warUnits.SelectMany(faction => faction.unitIds)))
        .Where(id => id != "")
        .Select(id => $"the old id '{id}' is not in its list");

    IEnumerable<string> Unknown<T>(IEnumerable<string> ids) where T : ContentDefinition =>
        ids.Where(id => database.Find<T>(id) is null);

    void Report(string key, IEnumerable<string> problems)
    {
        if (catalogue.Root[key] is { } node)
            Report(node, problems);
    }

    /// <summary>
    /// Error builds the message that includes the place; it is not thrown, so the loop goes on to
    /// the next problem.
    /// </summary>
    void Report(DataNode node, IEnumerable<string> problems)
    {
        foreach (string problem in problems)
            check.Report(node.Error(problem).Message);
    }
}
