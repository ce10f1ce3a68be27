namespace Tarnwickfolk.Game;

/// <summary>The id that stands for each list position in an old install's saves; an unknown position gives "".</summary>
public sealed class LegacyIdTable
{
    public string[] races = [];
    public string[] classes = [];
    public string[] armor = [];
    public string[] head = [];
    public string[] gloves = [];
    public string[] shields = [];
    public string[] weapons = [];
    public string[] pants = [];
    public string[] shoes = [];
    public string[] factions = [];
    public string[] towns = [];
    public string[] armies = [];

    /// <summary>The units of each faction, by the faction's old position.</summary>
    public FactionUnits[] warUnits = [];

    /// <summary>The old position of each army's faction.</summary>
    public int[] armyFactions = [];

    public string GetRaceId(int position) => At(races, position);

    public string GetClassId(int position) => At(classes, position);

    public string GetEquipmentId(EquipmentSlot slot, int position) => At(GetSlot(slot), position);

    public string GetFactionId(int position) => At(factions, position);

    public string GetTownId(int position) => At(towns, position);

    public string GetArmyId(int position) => At(armies, position);

    public string GetWarUnitId(int faction, int position) => At(warUnits.ElementAtOrDefault(faction)?.unitIds, position);

    public string[] GetSlot(EquipmentSlot slot) => slot.Choose(armor, head, gloves, shields, weapons, pants, shoes) ?? [];

    static string At(string[]? ids, int position) => ids?.ElementAtOrDefault(position) ?? "";

    /// <summary>One faction's units in their old order.</summary>
    public sealed class FactionUnits
    {
        public string factionId = "";
        public string[] unitIds = [];
    }
}
