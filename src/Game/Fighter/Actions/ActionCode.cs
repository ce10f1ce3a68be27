namespace Tarnwickfolk.Game;

/// <summary>The start of an action, as an online duel relays it.</summary>
public enum ActionCode
{
    Hop = 0,
    SwitchStance = 1,
    PrepareUp = 2,
    PrepareDown = 3,
    PrepareSwing = 4,
    Push = 5,
}
