namespace Tarnwickfolk.Game;

/// <summary>A recipe that builds or changes a fighter; whatever it leaves out, he keeps.</summary>
public partial class CharacterPresetDefinition : ContentDefinition
{
    public RaceMode raceMode;
    public RaceDefinition? race;
    public NameMode nameMode;
    public string characterName = "";
    public GladiatorClassDefinition? gladiatorClass;
    public OptionalInt strength, endurance, health, throwables;
    public BodyRule head, torso, upperArm, lowerArm, legs, feet;
    public EquipmentRule? armor, helmet, gloves, weapon, shield, pants, shoes;
    public ColorMode colorMode;
    public string itemColor = "";

    /// <summary>Null unless the preset fixes both the race and the head.</summary>
    public Sprite? GetHeadSprite() => raceMode == RaceMode.Fixed && head.mode == BodyMode.Fixed
        ? ItemManager.GetBodyPartSprite(race, RacePart.Head, head.value)
        : null;

    public Sprite? GetHelmetSprite() => helmet is { mode: EquipMode.Fixed } ? helmet.item?.sprite : null;

    public EquipmentRule GetRule(EquipmentSlot slot) =>
        slot.Choose(armor, helmet, gloves, shield, weapon, pants, shoes) ?? EquipmentRule.Keep;

    public BodyRule GetRule(RacePart part) => part switch
    {
        RacePart.Torso => torso,
        RacePart.Head => head,
        RacePart.UpperArm => upperArm,
        RacePart.LowerArm => lowerArm,
        RacePart.Legs => legs,
        _ => feet,
    };

    // Naming a race, a name or a colour is enough to fix it.
    internal override void Fill(DataNode node)
    {
        raceMode = node[nameof(race)] is null ? RaceMode.Keep : RaceMode.Fixed;
        nameMode = node[nameof(characterName)] is null ? NameMode.Keep : NameMode.Fixed;
        colorMode = node[nameof(itemColor)] is null ? ColorMode.Keep : ColorMode.Fixed;
        base.Fill(node);
    }
}
