/*
 * Rolls the next opponent's class, skill, equipment and colour, and the fame and gold a fight
 * offers. Ratings and rewards are a dice roll plus a fixed step per fight, held under a cap, while
 * the arena widens the choice of classes and adds fame of its own. Roll rewrites a whole record
 * with the help of ClassPool and RollDifficulty; RollFame and RollGold only return numbers.
 */
namespace Tarnwickfolk.Game;

/// <summary>How opponents grow harder, and fights more rewarding, as a career goes on.</summary>
public static class OpponentRules
{
    const int SkillPerFight = 3, EquipmentPerFight = 5, FamePerFight = 6, GoldPerFight = 2;
    const int FullRating = 100;
    const int NoisyAbove = 30;
    const int RewardCap = 1000;
    const int OpeningFights = 2;
    const int FirstClasses = 3;

    static readonly (int, int) BaseSkill = (-5, 9), BaseEquipment = (25, 34), Noise = (-10, 9);
    static readonly (int, int) BaseFame = (30, 59), BaseGold = (20, 49);

    /// <summary>Makes a record the next opponent.</summary>
    /// <param name="arena">Where the last fight was.</param>
    public static void Roll(CharacterStats opponent, int fights, ArenaId arena, ItemColor? playerColor)
    {
        var (skill, equipment) = RollDifficulty(fights);
        // OrdinaryClasses drops locked classes and may leave none, so class 0 stands in when
        // nothing is picked.
        var ofClass = ClassPool(fights, arena).PickOne() ?? ItemManager.Instance.GetGladiatorClass(0);
        opponent.Strip();
        opponent.GenerateRandomCharacter(ofClass, skill, equipment, shouldHaveShield: arena > ArenaId.Ludus);
        opponent.itemColor = ItemColors.ApartFrom(opponent.itemColor, playerColor);
    }

    /// <summary>The noise comes after the limit, so both may pass 100.</summary>
    public static (int Skill, int Equipment) RollDifficulty(int fights)
    {
        // After ten fights 30 is added to the skill roll and 50 to the equipment roll; only a
        // rating above 30 then gets noise.
        int skill = Math.Clamp(Dice.Roll(BaseSkill) + SkillPerFight * fights, 0, FullRating);
        int equipment = Math.Clamp(Dice.Roll(BaseEquipment) + EquipmentPerFight * fights, 0, FullRating);
        return (WithNoise(skill), WithNoise(equipment));
    }

    /// <summary>
    /// The first arm wins over the arena: before the third fight the pool is the narrow one
    /// everywhere. The last arm does not filter out locked classes.
    /// </summary>
    public static List<GladiatorClassDefinition> ClassPool(int fights, ArenaId arena) => (fights, arena) switch
    {
        ( < OpeningFights, _) or (_, < ArenaId.Gallia) => OrdinaryClasses(FirstClasses),
        (_, ArenaId.Gallia) => OrdinaryClasses(FirstClasses + 1),
        _ => ContentUnlocks.AvailableClasses(),
    };

    /// <summary>
    /// The cap covers only the dice and the fights. The arena's fame comes on top, so a capped
    /// Colosseum fight still passes 1000.
    /// </summary>
    public static int RollFame(int fights, ArenaId arena) =>
        Math.Min(Dice.Roll(BaseFame) + FamePerFight * fights, RewardCap) + RollArenaFame(arena);

    public static int RollGold(int fights) => Math.Min(Dice.Roll(BaseGold) + GoldPerFight * fights, RewardCap);

    /// <summary>What a gladiator meets until he has left the school.</summary>
    public static void MakeSparringPartner(CharacterStats opponent) =>
        (opponent.strength, opponent.endurance, opponent.shield) = (1, 1, null);

    static int WithNoise(int rating) => rating > NoisyAbove ? rating + Dice.Roll(Noise) : rating;

    static List<GladiatorClassDefinition> OrdinaryClasses(int limit) =>
        ContentUnlocks.AvailableClasses(limit).FindAll(offered => !offered.locked);

    static int RollArenaFame(ArenaId arena) => arena switch
    {
        ArenaId.Hispania => Dice.Roll(5, 14),
        ArenaId.Gallia => Dice.Roll(15, 29),
        ArenaId.Macedonia => Dice.Roll(30, 59),
        ArenaId.Aegyptus => Dice.Roll(75, 124),
        ArenaId.Colosseum => Dice.Roll(110, 149),
        _ => 0,
    };
}
