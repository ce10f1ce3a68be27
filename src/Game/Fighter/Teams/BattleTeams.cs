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

    /// <summary>The living opponent nearest along the ground; of two as near, the one created first.</summary>
    public static CharacterMaster? NearestEnemy(CharacterMaster fighter)
    {
        CharacterMaster? nearest = null;
        var shortest = float.MaxValue;
        foreach (var enemy in Team(Other(fighter.Team)))
        {
            var distance = Math.Abs(enemy.Position.X - fighter.Position.X);
            if (enemy.IsAlive && distance < shortest)
                (nearest, shortest) = (enemy, distance);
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
