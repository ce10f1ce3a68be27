namespace Tarnwickfolk.Game;

/// <summary>The paths of a puppet's pieces, which fighters, corpses and the menus' figures share.</summary>
public static class Rig
{
    public const string Torso = "Torso";
    public const string Legs = "Legs";
    public const string Shield = LeftHand + "/Shield";
    public const string Weapon = RightHand + "/Weapon";
    public const string OffhandWeapon = LeftHand + "/OffhandWeapon";

    /// <summary>The point of a weapon, as a child of it.</summary>
    public const string Tip = "WeaponTip";

    const string LeftHand = "Torso/UpperArmLeft/LowerArmLeft/HandLeft";
    const string RightHand = "Torso/UpperArmRight/LowerArmRight/HandRight";

    /// <summary>In the order of <see cref="BodyPart"/>.</summary>
    public static readonly string[] BodyParts =
    [
        Torso, "Torso/Head",
        "Torso/UpperArmLeft", "Torso/UpperArmLeft/LowerArmLeft",
        "Torso/UpperArmRight", "Torso/UpperArmRight/LowerArmRight",
        Legs, "Legs/Feet",
    ];

    /// <summary>In the order of <see cref="SpriteSlot"/>.</summary>
    public static readonly string[] SpriteSlots =
    [
        .. BodyParts, "Torso/Armor", "Torso/Head/Helmet", LeftHand, RightHand, Shield, Weapon,
        "Legs/Pants", "Legs/Feet/Shoes", OffhandWeapon,
    ];
}
