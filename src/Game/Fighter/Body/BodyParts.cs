namespace Tarnwickfolk.Game;

/// <summary>Which body parts belong together.</summary>
public static class BodyParts
{
    /// <summary>False for the weapon and the shield.</summary>
    public static bool IsFlesh(this BodyPart part) => part >= BodyPart.Torso;

    public static bool IsArm(this BodyPart part) => part is >= BodyPart.UpperArmLeft and <= BodyPart.LowerArmRight;

    public static bool IsBelowHips(this BodyPart part) => part is BodyPart.Legs or BodyPart.Feet;

    /// <summary>Upper arms show no wounds.</summary>
    public static GoreSlot? WoundSlot(this BodyPart part) => part switch
    {
        BodyPart.Torso => GoreSlot.Torso,
        BodyPart.Head => GoreSlot.Head,
        BodyPart.LowerArmLeft => GoreSlot.LeftArm,
        BodyPart.LowerArmRight => GoreSlot.RightArm,
        BodyPart.Legs => GoreSlot.Legs,
        BodyPart.Feet => GoreSlot.Feet,
        _ => null,
    };
}
