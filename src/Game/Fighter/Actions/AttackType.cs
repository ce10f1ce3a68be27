namespace Tarnwickfolk.Game;

/// <summary>The way a blow is dealt; the values travel in online duels.</summary>
public enum AttackType
{
    None = 0,
    LowSwing = 1,
    LowDown = 2,
    LowUp = 3,
    LowPush = 4,

    /// <summary>A javelin or a trainer's stone.</summary>
    Throw = 5,
    HighSwing = 6,
    HighDown = 7,
    HighUp = 8,
    HighPush = 9,
}
