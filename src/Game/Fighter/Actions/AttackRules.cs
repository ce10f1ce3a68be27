/*
 * Four lookups by attack and weapon style give the wind-up, the strike, the pause after a miss and
 * the damage factor. Arms are tried from the top and the first match wins, so narrow cases must
 * stay above the wide ones that would swallow them. The last arm takes every pair that no other
 * arm matches.
 */
using static Tarnwickfolk.Game.AttackType;
using static Tarnwickfolk.Game.WeaponStyle;

namespace Tarnwickfolk.Game;

/// <summary>How long each attack takes, in seconds, and how hard it hits, by the way the weapon is held.</summary>
public static class AttackRules
{
    public static bool IsPush(this AttackType attack) => attack is LowPush or HighPush;

    public static bool IsBlade(this AttackType attack) =>
        attack is LowSwing or LowDown or LowUp or HighSwing or HighDown or HighUp;

    /// <summary>
    /// A polearm's LowUp takes 0.5 from the first arm; with any other style it gets 0.2 from the
    /// third, before the two-handed 0.3 is reached.
    /// </summary>
    public static float PrepTime(AttackType attack, WeaponStyle style) => (attack, style) switch
    {
        (LowUp or HighDown, Polearm) => 0.5f,
        (LowPush or HighPush, Polearm) => 0.16f,
        (_, Polearm) or (LowUp, _) => 0.2f,
        (HighDown, OneHanded) => 0.6f,
        (HighDown, TwoHanded) => 0.7f,
        (HighUp, _) => 0.33f,
        (HighPush, _) => 0.06f,
        (_, TwoHanded) => 0.3f,
        _ => 0.2f,
    };

    public static float AttackTime(AttackType attack, WeaponStyle style) => (attack, style) switch
    {
        (LowPush, OneHanded) => 0.25f,
        (LowPush or HighPush, _) => 0.15f,
        (_, TwoHanded) => 0.3f,
        _ => 0.25f,
    };

    public static float CoolDownAfterMiss(AttackType attack, WeaponStyle style) => (attack, style) switch
    {
        (LowUp, OneHanded) => 0.05f,
        (LowPush, OneHanded) => 0.3f,
        (_, OneHanded) or (LowPush or HighPush, _) => 0.2f,
        _ => 0.42f,
    };

    /// <summary>
    /// The third arm ends the search for polearms, so their HighSwing gives 1 and not 1.1.
    /// </summary>
    public static float DamageMultiplier(AttackType attack, WeaponStyle style) => (attack, style) switch
    {
        (LowUp, Polearm) => 1.6f,
        (HighDown, Polearm) => 1.2f,
        (_, Polearm) => 1,
        (LowUp, _) => 0.8f,
        (HighSwing, _) => 1.1f,
        (HighDown, _) => 1.5f,
        _ => 1,
    };
}
