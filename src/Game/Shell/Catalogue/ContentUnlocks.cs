namespace Tarnwickfolk.Game;

/// <summary>Decides which classes may be offered, and which items are held back with the hidden ones.</summary>
public static class ContentUnlocks
{
    static ContentDatabase? examined;
    static HashSet<EquipmentDefinition> heldBack = [];

    public static ContentDatabase? Database =>
        ItemManager.Existing?.database ?? (SaveSystem.IsInitialized ? SaveSystem.Database : null);

    /// <summary>The first so many ordinary classes and all the locked ones, in the catalogue's order.</summary>
    public static List<GladiatorClassDefinition> AvailableClasses(int maxOpen = int.MaxValue)
    {
        int open = 0;
        return Database?.classes.FindAll(offered => !offered.hidden && (offered.locked || open++ < maxOpen)) ?? [];
    }

    public static GladiatorClassDefinition? RandomClass(int maxOpen = int.MaxValue) => AvailableClasses(maxOpen).PickOne();

    /// <summary>False for an item that only hidden classes use.</summary>
    public static bool IsAvailable(EquipmentDefinition? item)
    {
        if (item is null || Database is not { } database)
            return true;

        if (database != examined)
            (examined, heldBack) = (database, FindHeldBack(database));
        return !heldBack.Contains(item);
    }

    static HashSet<EquipmentDefinition> FindHeldBack(ContentDatabase database)
    {
        var weaponsByClass = database.weapons.OfType<WeaponDefinition>().ToLookup(weapon => weapon.weaponClass);

        IEnumerable<EquipmentDefinition> ClaimedBy(bool hidden) => database.classes
            .Where(claimant => claimant.hidden == hidden)
            .SelectMany(claimant => EquipmentSlots.All
                .SelectMany(slot => claimant.upgradePath?.GetItems(slot) ?? [])
                .Concat(weaponsByClass[claimant]));

        return [.. ClaimedBy(hidden: true).Except(ClaimedBy(hidden: false)).Except(weaponsByClass[null])];
    }
}
