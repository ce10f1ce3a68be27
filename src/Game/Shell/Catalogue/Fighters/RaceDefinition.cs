namespace Tarnwickfolk.Game;

/// <summary>A people: the variants of each body part, and the names that its fighters bear.</summary>
public sealed class RaceDefinition : ContentDefinition
{
    public Sprite[] torso = [];
    public Sprite[] head = [];
    public Sprite[] upperArm = [];
    public Sprite[] lowerArm = [];
    public Sprite[] legs = [];
    public Sprite[] feet = [];
    public string[] names = [];
    public int strength;
    public int endurance;
    public int stamina;

    public Sprite[] GetBodyPart(RacePart part) => part switch
    {
        RacePart.Torso => torso,
        RacePart.Head => head,
        RacePart.UpperArm => upperArm,
        RacePart.LowerArm => lowerArm,
        RacePart.Legs => legs,
        RacePart.Feet => feet,
        _ => [],
    };
}
