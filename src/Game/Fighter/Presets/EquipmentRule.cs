namespace Tarnwickfolk.Game;

/// <summary>A preset's choice for a slot: an id, <c>none</c>, <c>hairstyle</c>, or a list or weighted map of options.</summary>
public sealed record EquipmentRule(EquipMode mode, EquipmentDefinition? item = null) : IContentValue<EquipmentRule>
{
    public static readonly EquipmentRule Keep = new(EquipMode.Keep);

    public IReadOnlyList<WeightedItem> options { get; init; } = [];

    public static EquipmentRule Read(DataNode node) => node switch
    {
        { IsList: true } => OneOf(node.Items.Select(id => new WeightedItem(ReadItem(id)))),
        { IsMap: true } => OneOf(node.Entries.Select(one => new WeightedItem(ReadItem(one.Key), Binder.Read<int>(one.Value)))),
        { Text: "hairstyle" } => new(EquipMode.RandomHairstyle),
        _ => new(EquipMode.Fixed, ReadItem(node)),
    };

    /// <summary>One of the options, by weight; there must be some.</summary>
    public EquipmentDefinition? DrawOption()
    {
        int draw = Rng.Range(0, options.Sum(option => option.Chances));
        return options.First(option => (draw -= option.Chances) < 0).item;
    }

    static EquipmentRule OneOf(IEnumerable<WeightedItem> options) => new(EquipMode.RandomOption) { options = [.. options] };

    static EquipmentDefinition? ReadItem(DataNode id) => id.Text == "none" ? null : Binder.Read<EquipmentDefinition>(id);
}
