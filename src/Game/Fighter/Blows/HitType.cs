namespace Tarnwickfolk.Game;

/// <summary>What a blow did to the fighter it struck; the values travel in online duels.</summary>
public enum HitType
{
    /// <summary>Parried, blocked or harmless.</summary>
    None = 0,
    Light = 1,
    Hit = 2,
    Critical = 3,
    Killed = 4,
    KilledByCritical = 5,
    KnockBack = 20,
}
