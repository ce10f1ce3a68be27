namespace Tarnwickfolk.Game;

/// <summary>The fighters in the scene by team, fallen and pooled ones included.</summary>
public static class BattleTeams
{
    static readonly List<CharacterMaster>[] teams = [[], []];
    static readonly Dictionary<Shape, CharacterMaster> byCollider = [];

    /// <summary>Whether whole teams are fighting, so that a blow can land on any opponent.</summary>
    public static bool TeamBattle { get; set; }

    /// <summary>The live list, in the order of creation.</summary>
    public static List<CharacterMaster> Team(Side team) => teams[team == Side.One ? 0 : 1];

    public static Side Other(Side team) => team == Side.One ? Side.Two : Side.One;

    public static void Register(CharacterMaster fighter)
    {
        if (!Team(fighter.Team).Contains(fighter))
            Team(fighter.Team).Add(fighter);
    }

    public static void Unregister(CharacterMaster fighter)
    {
        foreach (var team in teams)
            team.Remove(fighter);

        foreach (var (shape, owner) in byCollider)
        {
            if (owner == fighter || shape.IsDestroyed)
                byCollider.Remove(shape);
        }

        if (teams.All(team => team.Count == 0))
            TeamBattle = false;
    }

    public static CharacterMaster? FighterOf(Shape? shape)
    {
        if (shape is null)
            return null;
        if (!byCollider.TryGetValue(shape, out var fighter) && (fighter = shape.Object.FindAbove<CharacterMaster>()) is not null)
            byCollider[shape] = fighter;
        return fighter;
    }

    public static CharacterMaster? NearestEnemy(CharacterMaster fighter) => Nearest(Other(fighter.Team), fighter.Position.X);

    /// <summary>A team's living fighter nearest along the ground; of two as near, the one created first.</summary>
    public static CharacterMaster? Nearest(Side team, float x)
    {
        CharacterMaster? nearest = null;
        var shortest = float.MaxValue;
        foreach (var fighter in Team(team))
        {
            var distance = Math.Abs(fighter.Position.X - x);
            if (fighter.IsAlive && distance < shortest)
                (nearest, shortest) = (fighter, distance);
        }

        return nearest;
    }

    public static int AliveCount(Side team)
    {
        var count = 0;
        foreach (var fighter in Team(team))
            count += fighter.IsAlive ? 1 : 0;
        return count;
    }
}
