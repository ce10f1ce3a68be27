namespace Tarnwickfolk.Game;

/// <summary>What a trainer throws into the arena.</summary>
public enum ConsumableType
{
    Stone = 0,
    Wine = 1,
    Shield = 2,
}
