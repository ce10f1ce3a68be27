namespace Tarnwickfolk.Game;

/// <summary>A side in the running war: its unit types, generals first and then recruits by rank, and its treasury.</summary>
public sealed partial class Faction(WarFactionDefinition definition, int index, bool neutral)
{
    /// <summary>The index that names no faction.</summary>
    public const int None = -1;

    public const int MaxPower = 9999;

    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    public readonly WarFactionDefinition definition = definition;
    public readonly WarUnitDefinition[] unitTypes = [.. definition.generals, .. definition.recruits];
    public readonly int generalCount = definition.generals.Length;
    public readonly int index = index;

    /// <summary>The neutral faction holds towns, but never armies or power.</summary>
    public readonly bool neutral = neutral;

    public bool destroyed;

    /// <summary>The treasury that buys recruits.</summary>
    public int power { get; set => field = Math.Clamp(value, 0, MaxPower); }

    public string saveId => definition.id;

    /// <summary>The untranslated name, for the log.</summary>
    public string name => definition.displayName;

    public string DisplayName => definition.DisplayName;

    public Colour color => definition.color;

    public ItemColor? ItemColor => ItemColors.Find(definition.itemColor);

    public int RecruitCount => unitTypes.Length - generalCount;

    public int CheapestRecruit => RecruitUnit(0);

    public int CheapestRecruitPower => RecruitCount == 0 ? int.MaxValue : PowerOf(CheapestRecruit);

    public int MaxArmies => neutral ? 0 : Math.Min(definition.armies.Length, FactionManager.Instance.Rules.maxArmies);

    public static string Roman(int number) => Numerals.ElementAtOrDefault(number - 1) ?? Loc.Figure(number);

    public bool IsGeneral(int unit) => unit >= 0 && unit < generalCount;

    /// <summary>From 0 for the first rank; -1 for what is no recruit.</summary>
    public int RecruitRank(int unit) => Math.Max(unit - generalCount, -1);

    /// <summary>The recruit of the nearest rank that the faction has.</summary>
    public int RecruitUnit(int rank) =>
        RecruitCount == 0 ? UnitSlots.Empty : generalCount + Math.Clamp(rank, 0, RecruitCount - 1);

    public bool AffordsUnit(int unit) => IsUnit(unit) && power >= PowerOf(unit);

    /// <summary>A unit's strength and price; 0 for an empty slot.</summary>
    public int PowerOf(int unit) => IsUnit(unit) ? unitTypes[unit].power : 0;

    public string RankName(int unit) =>
        unit == UnitSlots.Empty ? ""
        : IsGeneral(unit) ? Loc.Get("Common/General")
        : Loc.Get("War/Rank", Roman(RecruitRank(unit) + 1));

    /// <summary>The unit that a scenario's pick means here; without generals, the best recruit stands in for one.</summary>
    public int ResolvePick(WarScenarioDefinition.UnitPick pick) =>
        pick.kind == WarScenarioDefinition.UnitPick.Kind.Recruit ? RecruitUnit(pick.rank)
        : generalCount == 0 ? RecruitUnit(RecruitCount - 1)
        : Math.Clamp(pick.rank, 0, generalCount - 1);

    /// <summary>Adds income or spoils, with the scenario's bonus for a faction of the computer's.</summary>
    public void GainPower(int gain)
    {
        if (neutral)
            return;

        bool isPlayers = index == WarGameManager.Instance.playerFaction;
        power += isPlayers ? gain : Maths.Round(FactionManager.Instance.Rules.aiPowerBonus * gain);
    }

    bool IsUnit(int unit) => unit >= 0 && unit < unitTypes.Length;
}
