namespace Tarnwickfolk.Game;

/// <summary>The pictures that a fighter is drawn from: the body first, then the equipment.</summary>
public enum SpriteSlot
{
    Torso,
    Head,
    UpperArmLeft,
    LowerArmLeft,
    UpperArmRight,
    LowerArmRight,
    Legs,
    Feet,
    Armor,
    Helmet,
    GloveLeft,
    GloveRight,
    Shield,
    Weapon,
    Pants,
    Shoes,
    OffhandWeapon,
}
