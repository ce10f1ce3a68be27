namespace Tarnwickfolk.Game;

/// <summary>Where a blow lands; the values from 0 to 7 index a body's parts.</summary>
public enum BodyPart
{
    Shield = -2,
    Weapon = -1,
    Torso = 0,
    Head = 1,
    UpperArmLeft = 2,
    LowerArmLeft = 3,
    UpperArmRight = 4,
    LowerArmRight = 5,
    Legs = 6,
    Feet = 7,

    /// <summary>The tutorial's dummy, for a javelin that is stuck in it.</summary>
    Dummy = 20,
}
