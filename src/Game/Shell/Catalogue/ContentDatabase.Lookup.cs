/*
 * Finds definitions by id and converts between ids and list positions. Both go through Find, which
 * looks in an index of all definitions and follows redirects from old ids to new ones. The two
 * indexes are built at the first Find and not renewed here, so lists, ids and redirects must be
 * complete by then.
 */
namespace Tarnwickfolk.Game;

public sealed partial class ContentDatabase
{
    /// <summary>
    /// Each pass is one lookup, so a definition is found after at most seven redirects; a longer
    /// chain is treated as a loop.
    /// </summary>
    const int MaxLookups = 8;

    Dictionary<string, ContentDefinition>? lookup;
    Dictionary<string, string>? redirectLookup;

    /// <summary>
    /// The order decides which of two definitions with one id is found. OfType drops the null
    /// places of the equipment lists.
    /// </summary>
    public IEnumerable<ContentDefinition> AllDefinitions()
    {
        IEnumerable<ContentDefinition?>[] lists =
        [
            races, classes, armor, head, gloves, shields, weapons, pants, shoes,
            presets, achievements, leaderboards, warFactions, warScenarios,
        ];
        return lists.SelectMany(list => list).OfType<ContentDefinition>();
    }

    /// <summary>Follows redirects; null for an empty or unknown id, or one that names another kind of thing.</summary>
    public T? Find<T>(string? id) where T : ContentDefinition
    {
        if (string.IsNullOrEmpty(id))
            return null;

        lookup ??= IndexDefinitions();
        redirectLookup ??= IndexRedirects();
        for (int pass = 0; pass < MaxLookups; pass++)
        {
            // A definition comes before a redirect with the same id, and one of the wrong kind
            // ends the search with null.
            if (lookup.TryGetValue(id, out var definition))
                return definition as T;
            // Puts the target into id for the next pass; an empty target means that the old id has
            // no successor.
            if (!redirectLookup.TryGetValue(id, out id) || id == "")
                return null;
        }

        Log.Warning($"ContentDatabase: redirect loop at id {id}");
        return null;
    }

    /// <summary>Null unless the item stands in that slot's list.</summary>
    public EquipmentDefinition? FindEquipment(EquipmentSlot slot, string? id) =>
        GetSlot(slot).ElementAtOrDefault(GetEquipmentIndex(slot, id));

    public string GetEquipmentId(EquipmentSlot slot, int index) => IdAt(GetSlot(slot), index);

    public int GetEquipmentIndex(EquipmentSlot slot, string? id) => IndexIn(GetSlot(slot), id);

    public string GetRaceId(int index) => IdAt(races, index);

    public int GetRaceIndex(string? id) => IndexIn(races, id);

    public string GetClassId(int index) => IdAt(classes, index);

    public int GetClassIndex(string? id) => IndexIn(classes, id);

    /// <summary>
    /// Gives an empty id for an index out of range and for a null place alike. IndexIn turns that
    /// into -1, so position 0 of a list that begins with null does not come back as 0.
    /// </summary>
    static string IdAt(IReadOnlyList<ContentDefinition?> list, int index) => list.ElementAtOrDefault(index)?.id ?? "";

    /// <summary>
    /// Searches all kinds first, so that redirects apply, and then this list; an item of another
    /// slot therefore gives -1.
    /// </summary>
    int IndexIn(IReadOnlyList<ContentDefinition?> list, string? id) =>
        Find<ContentDefinition>(id) is { } definition ? list.PositionOf(definition) : -1;

    Dictionary<string, ContentDefinition> IndexDefinitions()
    {
        Dictionary<string, ContentDefinition> byId = [];
        foreach (var definition in AllDefinitions())
        {
            if (definition.id == "")
                Log.Warning($"ContentDatabase: {definition.displayName} has no id");
            else if (!byId.TryAdd(definition.id, definition))
                Log.Warning($"ContentDatabase: duplicate id {definition.id}");
        }

        return byId;
    }

    Dictionary<string, string> IndexRedirects()
    {
        Dictionary<string, string> targets = [];
        // A later redirect from the same id replaces the earlier one, whereas with definitions the
        // first one stays.
        foreach (var redirect in redirects)
            targets[redirect.fromId] = redirect.toId;
        return targets;
    }
}
