namespace Tarnwickfolk.Game;

/// <summary>What dealt a blow; the values travel in online duels.</summary>
public enum HitSource
{
    Blade = 0,
    Javelin = 8,
    Stone = 9,
    Trap = 10,
    KnockBack = 20,
}
