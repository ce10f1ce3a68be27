namespace Tarnwickfolk.Game;

/// <summary>A fight that the player takes no part in, decided at once by each side's strength with its luck.</summary>
public readonly record struct Clash(int Attack, int Defence)
{
    const int Luck = 500;
    const int LeastSpoils = 20;

    public bool AttackerWins => Attack >= Defence;

    /// <summary>The loser's strength, which is also what the winner loses in units.</summary>
    public int Beaten => AttackerWins ? Defence : Attack;

    /// <summary>Luck plays no part against a town that nobody defends.</summary>
    public static Clash Between(Army attacker, Force defender) => defender is Town { Strength: < 1 }
        ? new(attacker.Strength, 0)
        : new(attacker.Strength + Rng.Range(-Luck, Luck), defender.Strength + Rng.Range(-Luck, Luck));

    /// <summary>Takes the winner's casualties, and pays each faction for the harm that it did.</summary>
    public void Settle(Force winner, Faction loser)
    {
        int before = winner.Strength;
        winner.TakeCasualties(Beaten);
        winner.Faction.GainPower(SpoilsOf(Beaten));
        loser.GainPower(SpoilsOf(before - winner.Strength));
    }

    static int SpoilsOf(int power) => Math.Max(LeastSpoils, Maths.Round(WarGameManager.Instance.winPowerMultiplier * power));
}
