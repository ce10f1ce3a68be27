/*
 * Joins the YAML files into one map and builds a ContentDatabase from it. ReadAll works in two
 * passes: it first creates and registers every definition under its id, and then fills them, when
 * Resolve can turn any id into its object. While that runs, Current returns the reader at work
 * instead of the cached one. Each definition's node is kept in Sources, so that later checks can
 * say where it was written.
 */
using System.Collections;

namespace Tarnwickfolk.Game;

/// <summary>Reads the catalogue's files as one database, in which a definition can refer to any other.</summary>
sealed class CatalogueReader
{
    const string Folder = "catalogue";
    const string ColoursKey = nameof(ContentDatabase.itemColors);

    /// <summary>
    /// Gives each key of the files its target list and the way to make an empty entry. The order
    /// counts: of two definitions with one id, the earlier declared wins, and war units follow the
    /// presets in the same list.
    /// </summary>
    static readonly DefinitionList[] DefinitionLists =
    [
        new("races", db => db.races, () => new RaceDefinition()),
        new("classes", db => db.classes, () => new GladiatorClassDefinition()),
        new("armor", db => db.armor, () => new ApparelDefinition { slot = EquipmentSlot.Armor }),
        new("head", db => db.head, () => new ApparelDefinition { slot = EquipmentSlot.Head }),
        new("gloves", db => db.gloves, () => new ApparelDefinition { slot = EquipmentSlot.Gloves }),
        new("shields", db => db.shields, () => new ShieldDefinition()),
        new("weapons", db => db.weapons, () => new WeaponDefinition()),
        new("pants", db => db.pants, () => new ApparelDefinition { slot = EquipmentSlot.Pants }),
        new("shoes", db => db.shoes, () => new ApparelDefinition { slot = EquipmentSlot.Shoes }),
        new("presets", db => db.presets, () => new CharacterPresetDefinition()),
        new("warUnits", db => db.presets, () => new WarUnitDefinition()),
        new("achievements", db => db.achievements, () => new AchievementDefinition()),
        new("leaderboards", db => db.leaderboards, () => new LeaderboardDefinition()),
        new("warFactions", db => db.warFactions, () => new WarFactionDefinition()),
        new("warScenarios", db => db.warScenarios, () => new WarScenarioDefinition()),
    ];

    // While a catalogue is being read, ids are looked up in that one.
    [ThreadStatic]
    static CatalogueReader? reading;

    readonly Dictionary<string, ContentDefinition> byId = [];
    readonly OrderedDictionary<ContentDefinition, DataNode> sources = [];

    public CatalogueReader(IEnumerable<DataNode> files)
    {
        // Starting from an empty map makes a folder without files an empty catalogue. Files that
        // hold nothing are skipped, as they could not be joined.
        Root = files.Where(file => !file.IsNull).Aggregate(DataNode.Parse(Folder, "{}"), Join);
        // Set before ReadAll, because whatever asks for Current while a definition is being filled
        // must get this reader and its ids.
        reading = this;
        try
        {
            ReadAll();
        }
        finally
        {
            // Cleared even when reading throws, or the thread would go on using a half-read
            // catalogue as Current.
            reading = null;
        }
    }

    /// <summary>The catalogue of the content folder.</summary>
    public static CatalogueReader Current => reading ?? Content.Files.Cached(Folder, static () =>
        new CatalogueReader(Content.Files.List(Folder, ".yaml").Select(name => Content.Files.Yaml($"{Folder}/{name}.yaml"))));

    public ContentDatabase Database { get; } = new();

    /// <summary>All the files as one map.</summary>
    public DataNode Root { get; }

    /// <summary>Where each definition was written.</summary>
    public IReadOnlyDictionary<ContentDefinition, DataNode> Sources => sources;

    /// <summary>
    /// The error is raised on the node that holds the reference, so it points to where the unknown
    /// id was used.
    /// </summary>
    public ContentDefinition Resolve(DataNode id) =>
        byId.GetValueOrDefault(id.Text) ?? throw id.Error($"there is no {id} in the catalogue");

    /// <summary>
    /// Lists are put end to end and maps are merged key by key, at any depth; any other value given
    /// twice is an error. Two files with races [a] and [b] give races [a, b].
    /// </summary>
    static DataNode Join(DataNode first, DataNode second)
    {
        if (first.IsList && second.IsList)
            return first.WithItems(first.Items.Concat(second.Items));
        if (!first.IsMap)
            throw second.Error($"this is already given in {first.File}");

        // Keeps the first map's entries in order, joined where the second has the same key, then
        // adds those that only the second has.
        return second.WithEntries(first.Entries
            .Select(entry => second[entry.Name] is { } more ? entry with { Value = Join(entry.Value, more) } : entry)
            .Concat(second.Entries.Where(entry => first[entry.Name] is null)));
    }

    // Every definition exists before any is filled, so references need no order.
    void ReadAll()
    {
        foreach (var list in DefinitionLists)
        {
            foreach (var node in Root[list.Key]?.Items ?? [])
                list.Of(Database).Add(Declare(list.Create(), node));
        }

        // Colours are added before any definition is filled, so that they are there to be looked
        // up.
        foreach (var node in Root[ColoursKey]?.Items ?? [])
            Database.itemColors.Add(ItemColor.Define(node));
        foreach (var (definition, node) in sources)
            definition.Fill(node);
        // Fills what is left of the map. The lists read above are taken out so that they are not
        // read a second time.
        Binder.Fill(Database, Root.Without(DefinitionLists.Select(list => list.Key).Append(ColoursKey)));
    }

    ContentDefinition? Declare(ContentDefinition definition, DataNode node)
    {
        // A null in an equipment list keeps its place as null, so the indexes of the items after
        // it match the file. It gets neither an id nor a source.
        if (node.IsNull && definition is EquipmentDefinition)
            return null;

        definition.id = node["id"]?.Text ?? "";
        // A repeated id stays with the first definition. The second still goes into its list and
        // into the sources, where CatalogueCheck finds it.
        byId.TryAdd(definition.id, definition);
        sources[definition] = node;
        return definition;
    }

    sealed record DefinitionList(string Key, Func<ContentDatabase, IList> Of, Func<ContentDefinition> Create);
}
