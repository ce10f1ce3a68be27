namespace Tarnwickfolk.Game;

/// <summary>The game's way into the catalogue, and the keeper of the wound and upgrade pictures.</summary>
public sealed partial class ItemManager : Singleton<ItemManager>
{
    public Sprite?[] goreTorso = [];
    public Sprite?[] goreHead = [];
    public Sprite?[] goreHand = [];
    public Sprite?[] goreLegs = [];
    public Sprite?[] goreFeet = [];

    /// <summary>The cards of the upgrades that are no item: a javelin, strength, endurance and health.</summary>
    public Sprite[] upgradeSprite = [];

    public ContentDatabase database { get; init; } = ContentDatabase.Load();

    public IReadOnlyList<RaceDefinition> Races => database.races;

    public IReadOnlyList<GladiatorClassDefinition> Classes => database.classes;

    public IReadOnlyList<ApparelDefinition> Hairstyles => field ??= database.FindHairstyles();

    public WeaponDefinition? DefaultWeapon => database.defaultWeapon;

    /// <summary>The shield that trainers throw.</summary>
    public ShieldDefinition? DefaultTrainerShield => database.shields.Find(shield => shield is not null);

    public RaceDefinition? GetRace(int index) => Races.ElementAtOrDefault(index);

    public GladiatorClassDefinition? GetGladiatorClass(int index) => Classes.ElementAtOrDefault(index);

    public RaceDefinition GetRandomRace() => Races.PickOne()!;

    public GladiatorClassDefinition GetRandomClass() => ContentUnlocks.RandomClass() ?? Classes.PickOne()!;

    public RaceDefinition GetNextRace(RaceDefinition? race, int step) => Races.StepFrom(race, step);

    public ApparelDefinition? GetRandomHairstyle() => Hairstyles.Where(IsOffered).ToList().PickOne();

    /// <summary>What a chooser offers for the slot, "no item" included.</summary>
    public List<EquipmentDefinition?> GetNonSecretEquipment(EquipmentSlot slot) => [.. database.GetSlot(slot).Where(IsOffered)];

    static bool IsOffered(EquipmentDefinition? item) => item is not { secret: true } && ContentUnlocks.IsAvailable(item);
}
