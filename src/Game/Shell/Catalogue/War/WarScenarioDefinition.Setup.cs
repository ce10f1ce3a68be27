namespace Tarnwickfolk.Game;

public sealed partial class WarScenarioDefinition
{
    /// <summary>How a faction enters this scenario.</summary>
    public sealed class FactionSetup
    {
        public required WarFactionDefinition faction;
        public int startingPower = 250;
        public string difficulty = "";
        public bool playable = true;
        public string storyOverride = "";
    }

    /// <summary>A town's first owner and garrison; the town is named by its save id on the map.</summary>
    public sealed class TownSetup
    {
        public required string town;
        public WarFactionDefinition? owner;
        public List<UnitPick> garrison = [];
    }

    /// <summary>An army that stands beside a town when the campaign begins.</summary>
    public sealed class ArmySetup
    {
        public required WarFactionDefinition faction;
        public required string town;
        public Vector3 offset = new(0.5f, 0, 0.5f);
        public List<UnitPick> units = [];
    }

    /// <summary>Some units by their place among a faction's recruits or generals, so that it suits any owner.</summary>
    public sealed class UnitPick
    {
        public Kind kind;
        public int rank;
        public int count;

        /// <summary>The faction's list that the rank counts in.</summary>
        public enum Kind { Recruit, General }
    }
}
