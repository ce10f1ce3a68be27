/*
 * Rolls a career opponent's behaviour, wines and traps, and judges the fight by the health left at
 * its end. RollBehaviour turns earlier fights into a mastery from 0 to 1, from which each Trait
 * makes a clamped value. VerdictKey sorts a lead, on the scale that Lead uses, into six texts. The
 * fighters' records are only read here, never changed.
 */
namespace Tarnwickfolk.Game;

/// <summary>What a career's fight holds in store, and how it is judged.</summary>
public static class BoutRules
{
    const int FightsToMastery = 20;
    const float MasteryPerFight = 1f / FightsToMastery;
    const int MostWines = 5;
    const int FightsPerTrappedFight = 5;
    const int FamePerDamage = 10;

    static readonly Trait Intelligence = new(Start: 2, Growth: 8, Luck: (-1, 2));
    static readonly Trait Aggressiveness = new(Start: 5, Growth: 5, Luck: (-4, 4));
    static readonly (int, int) WinesBeyondArena = (-2, 1);

    public static (int Intelligence, int Aggressiveness) RollBehaviour(int earlierFights)
    {
        float mastery = Math.Clamp(earlierFights, 0, FightsToMastery) * MasteryPerFight;
        return (Intelligence.Roll(mastery), Aggressiveness.Roll(mastery));
    }

    /// <summary>With none, the opponent's trainer stays at home.</summary>
    public static int RollEnemyWines(ArenaId arena) =>
        arena > ArenaId.Ludus ? Math.Clamp((int)arena + Dice.Roll(WinesBeyondArena), 0, MostWines) : 0;

    public static bool RollTraps(ArenaId arena) => arena > ArenaId.Ludus && Rng.OneIn(FightsPerTrappedFight);

    public static int FinalScore(CharacterStats champion) =>
        GameMaster.GetCareerMaxFame() + FamePerDamage * (champion.maxHealth - champion.health);

    /// <summary>How much more of his health one fighter has left than the other, from -1 to 1.</summary>
    public static float Lead(CharacterStats one, CharacterStats other) =>
        (float)one.health / one.maxHealth - (float)other.health / other.maxHealth;

    /// <summary>
    /// The arms are tried from the top and exclude their bounds: 0.25 is still a close victory, and
    /// a lead of exactly 0 is a close defeat.
    /// </summary>
    public static string VerdictKey(float lead) => lead switch
    {
        > 0.5f => "Career/DecisiveVictory",
        > 0.25f => "Career/ClearVictory",
        > 0 => "Career/CloseVictory",
        > -0.25f => "Career/CloseDefeat",
        > -0.5f => "Career/ClearDefeat",
        _ => "Career/DecisiveDefeat",
    };

    sealed record Trait(int Start, int Growth, (int, int) Luck)
    {
        /// <summary>
        /// After ten fights mastery is 0.5, so Intelligence gives 2 + 4 plus its luck, before the
        /// limits apply.
        /// </summary>
        public int Roll(float mastery) =>
            Math.Clamp(Start + Maths.Round(Growth * mastery) + Dice.Roll(Luck), 1, BattleAI.maxBehaviourValue);
    }
}
