namespace Tarnwickfolk.Game;

public sealed partial class WarScenarioDefinition
{
    /// <summary>What wins a campaign.</summary>
    public enum VictoryType { ConquerAll, HoldTowns, SurviveDays }

    /// <summary>The terms of victory, income and mustering.</summary>
    public sealed class Rules
    {
        public VictoryType victory;
        public float holdTownsShare = 0.75f;
        public int surviveDays = 100;
        public float incomeMultiplier = 1;

        /// <summary>A factor on the power that computer factions gain.</summary>
        public float aiPowerBonus = 1.2f;

        public float armiesPerTown = 0.75f;
        public int maxArmies = 5;

        /// <summary>The share of the power beaten in a battle that the winner gains.</summary>
        public float battleRewardShare = 0.2f;
    }

    /// <summary>How far a new campaign may be varied at random.</summary>
    public sealed class Variety
    {
        public static readonly Variety None = new();

        public bool randomStartPositions;
        public int townsPerFaction;
        public float strengthVariation;
        public int minFactions;
        public int maxFactions;

        public bool HasFactionSubset => minFactions > 0 || maxFactions > 0;

        public bool ChangesAnything => randomStartPositions || strengthVariation > 0 || HasFactionSubset;
    }
}
