namespace Tarnwickfolk.Game;

/// <summary>Something that a fighter wears or holds.</summary>
public abstract class EquipmentDefinition : ContentDefinition
{
    public EquipmentCategory category;
    public int price;
    public int weight;

    /// <summary>The career's upgrades never replace it.</summary>
    public bool special;

    /// <summary>Left out of choosers and of random gear.</summary>
    public bool secret;

    public Sprite? sprite;

    /// <summary>That of the catalogue's list in which the item stands.</summary>
    public EquipmentSlot slot { get; init; }
}
