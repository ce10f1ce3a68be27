/*
 * Pins down the numbers behind the career: surgeon, opponents, rewards, bonuses, spy, staff,
 * upgrades and the tidying of names. The rules are mostly called directly, without tapping through
 * pages, but they read and change the gladiator and the opponent in GameMaster.Instance, which the
 * constructor clears before each test. Random rules are tried many times: Share gives the portion
 * of successes and Range the lowest and highest result, which must meet the limits exactly.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class CareerRulesTests : IDisposable
{
    /// <summary>
    /// Enough that both ends of the ranges below turn up almost surely if rolls are even, and that
    /// a share near a half strays by more than 0.03 only about once in a thousand runs.
    /// </summary>
    const int Rolls = 3000;

    readonly Driver game = Driver.InScene("Empty");

    /// <summary>
    /// The driver's field is initialised before this body runs, so the game is already there when
    /// the fighters are cleared.
    /// </summary>
    public CareerRulesTests()
    {
        Gladiator.ClearAll();
        Opponent.ClearAll();
    }

    static CharacterStats Gladiator => GameMaster.Instance.cPlayerStats;

    static CharacterStats Opponent => GameMaster.Instance.cEnemyStats;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each level of the surgeon adds 8 and each unit of age takes 1 away. At level 1 the chance of
    /// 58 at age 33 has therefore run out at 91, and it stays at 0 beyond that.
    /// </summary>
    [Theory]
    [InlineData(1, 33, 58)]
    [InlineData(5, 33, 90)]
    [InlineData(5, 60, 63)]
    [InlineData(1, 91, 0)]
    [InlineData(1, 120, 0)]
    public void A_revival_is_likelier_with_a_better_surgeon_and_a_younger_man(int level, int age, int chance) =>
        Assert.Equal(chance, SurgeonRules.Chance(level, age));

    /// <summary>
    /// At level 1 an eighth is lost: 200 becomes 175, and 100 becomes 87.5, which goes to the even
    /// 88.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 175)]
    [InlineData(3, 100, 92)]
    [InlineData(1, 100, 88)]
    public void A_revival_costs_maximum_health_with_halves_rounded_to_even(int level, int before, int after) =>
        Assert.Equal(after, SurgeonRules.MaxHealthAfter(level, before));

    [Fact]
    public void The_chances_shown_are_the_chances_had()
    {
        // The two ends must hold without exception: not one survival at 0 and not one death at 100
        // in all the rolls.
        Assert.Equal(0, Share(() => SurgeonRules.Survives(0)));
        Assert.Equal(1, Share(() => SurgeonRules.Survives(100)));
        Assert.InRange(Share(() => SurgeonRules.Survives(58)), 0.55, 0.61);
        Assert.InRange(Share(() => SpyRules.Succeeds(SpyRules.Success(SpyAction.DamageHealth, level: 5))), 0.88, 0.92);
        Assert.InRange(Share(() => SpyRules.Succeeds(SpyRules.Success(SpyAction.StealEquipment, level: 5))), 0.47, 0.53);
    }

    [Theory]
    [InlineData(0, 0, 9, 21, 43)]
    [InlineData(10, 21, 48, 65, 93)]
    [InlineData(200, 90, 109, 90, 109)]
    public void Opponents_grow_harder_with_every_fight(int fights, int leastSkill, int mostSkill, int leastGear, int mostGear)
    {
        Assert.Equal((leastSkill, mostSkill), Range(() => OpponentRules.RollDifficulty(fights).Skill));
        Assert.Equal((leastGear, mostGear), Range(() => OpponentRules.RollDifficulty(fights).Equipment));
    }

    /// <summary>
    /// Gold starts from 20 to 49 and rises by 2 a fight, so 200 fights give 420 to 449. After 600
    /// it would be at least 1220, but it is held at 1000.
    /// </summary>
    [Theory]
    [InlineData(0, ArenaId.Ludus, 30, 59, 20, 49)]
    [InlineData(5, ArenaId.Hispania, 65, 103, 30, 59)]
    [InlineData(200, ArenaId.Colosseum, 1110, 1149, 420, 449)]
    [InlineData(600, ArenaId.Gallia, 1015, 1029, 1000, 1000)]
    public void Fights_pay_more_as_they_go_on(int fights, ArenaId arena, int leastFame, int mostFame, int leastGold, int mostGold)
    {
        Assert.Equal((leastFame, mostFame), Range(() => OpponentRules.RollFame(fights, arena)));
        Assert.Equal((leastGold, mostGold), Range(() => OpponentRules.RollGold(fights)));
    }

    /// <summary>
    /// The raise is rounded on its own and not the total: a tenth of 25 is 2.5, which goes to 2 and
    /// makes 27, while a tenth of 35 is 3.5, which goes to 4 and makes 39.
    /// </summary>
    [Theory]
    [InlineData(RewardKind.Fame, 25, 1, 0, 27)]
    [InlineData(RewardKind.Fame, 35, 1, 0, 39)]
    [InlineData(RewardKind.Fame, 100, 3, 1, 132)]
    [InlineData(RewardKind.Gold, 50, 0, 0, 50)]
    [InlineData(RewardKind.Health, 1, 0, 1, 5)]
    [InlineData(RewardKind.Health, 3, 0, 1, 17)]
    [InlineData(RewardKind.Health, 1, 2, 5, 23)]
    public void A_win_pays_its_promise_raised_by_skill_and_staff_with_halves_to_even(
        RewardKind kind, int promiseOrLevel, int skill, int staff, int total)
    {
        // For healing the number is the gladiator's level, for the prizes it is the promised
        // amount.
        var reward = kind == RewardKind.Health
            ? RewardRules.Healing(promiseOrLevel, newLevels: 0, skill, staff)
            : RewardRules.Prize(promiseOrLevel, skill, staff);
        Assert.Equal(total, reward.Total);
    }

    [Fact]
    public void A_win_across_two_levels_heals_and_hardens_twice_and_keeps_what_he_carried_out()
    {
        var career = GameMaster.Instance;
        (career.cCurFame, career.cArena, career.cSkillPoints, career.storyProgress) = (90, ArenaId.Ludus, 0, 3);
        career.cReward.Load([200, 30]);
        career.cSkill.Load([0, 2, 0]);
        career.cStaff.Load([0, 0, 0, 0]);
        (Gladiator.maxHealth, Gladiator.throwables) = (150, 1);

        // He leaves the fight with 20 health and is healed by 210, but ends at 150, the maximum he
        // had before it grew. Two levels at 9 points each raise that maximum to 168, and the
        // javelins stop at 3 although 1 and 5 would make 6.
        var won = RewardRules.Book(career, health: 20, javelins: 5);
        Assert.Equal((2, 2, 290), (won.NewLevels, career.cSkillPoints, career.cCurFame));
        Assert.Equal((200, 10, 210), (won.Health.Base, won.Health.SkillBonus, won.Health.Total));
        Assert.Equal((150, 150 + 2 * (2 * 2 + 5), 3), (Gladiator.health, Gladiator.maxHealth, Gladiator.throwables));
        Assert.Equal((ArenaId.Hispania, true, CareerStage.UpgradeSelection), (career.cArena, career.cNewMap, career.careerStage));

        (career.cCurFame, career.storyProgress, Gladiator.health) = (14990, GameMaster.StorySteps, 0);
        career.cReward.Load([40, 30]);
        // The reward still reads 40, while fame stops at 15000 instead of 15030. Health can't fall
        // below 1 after a win, and the story is set one step back so that its ending is still to
        // be told.
        won = RewardRules.Book(career, health: -200, javelins: 0);
        Assert.Equal((40, 15000, 1, 3), (won.Fame.Total, career.cCurFame, Gladiator.health, Gladiator.throwables));
        Assert.Equal((CareerStage.Death, GameMaster.StorySteps - 1), (career.careerStage, career.storyProgress));
    }

    /// <summary>
    /// Before scaling, a bonus at level 1 is 70 fame, 45 gold and 30 health, and each level adds
    /// 10, 5 and 5. An important fight pays 1.25 of that: at level 2 the gold is 50 times 1.25, and
    /// 62.5 goes to the even 62.
    /// </summary>
    [Theory]
    [InlineData(1, true, 88, 56, 38)]
    [InlineData(2, true, 100, 62, 44)]
    [InlineData(5, true, 138, 81, 62)]
    [InlineData(10, true, 200, 112, 94)]
    [InlineData(15, true, 262, 144, 125)]
    [InlineData(1, false, 52, 34, 22)]
    [InlineData(2, false, 60, 38, 26)]
    [InlineData(5, false, 82, 49, 38)]
    [InlineData(10, false, 120, 68, 56)]
    [InlineData(15, false, 158, 86, 75)]
    public void The_bonus_grows_with_the_level_and_is_larger_after_an_important_fight(
        int level, bool important, int fame, int gold, int health)
    {
        var scale = BonusRules.Scale(important);
        Assert.Equal([fame, gold, health], Enum.GetValues<RewardKind>().Select(kind => BonusRules.Amount(kind, level, scale)));
        // Even a scale of 0 pays 1, so a bonus is not empty.
        Assert.All(Enum.GetValues<RewardKind>(), kind => Assert.Equal(1, BonusRules.Amount(kind, level, scale: 0)));
    }

    [Fact]
    public void Only_the_second_fifth_tenth_fifteenth_and_some_later_fights_are_important()
    {
        // The argument counts the fights already behind him, so 1 stands for the second fight and
        // 4 for the fifth.
        var important = Enumerable.Range(0, 60).Where(BonusRules.IsImportant);
        Assert.Equal([1, 4, 9, 14, 24, 29, 39, 49], important);
    }

    /// <summary>
    /// After 15 fights the next important one has 24 behind it, so 9 are left. On an important
    /// fight the answer is 0, and past the last one, at 50, it is -1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(15, 9)]
    [InlineData(49, 0)]
    [InlineData(50, -1)]
    public void The_fights_left_before_a_larger_bonus_count_down_to_the_next_important_one(int earlierFights, int left) =>
        Assert.Equal(left, BonusRules.ToNextRewardedAd(earlierFights));

    [Fact]
    public void Opponents_fight_cleverer_and_fiercer_over_twenty_fights()
    {
        // The rounded shares of intelligence's and aggressiveness's growth, by the fights behind him.
        int[] wiser = [0, 0, 1, 1, 2, 2, 2, 3, 3, 4, 4, 4, 5, 5, 6, 6, 6, 7, 7, 8, 8];
        int[] fiercer = [0, 0, 0, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 4, 4, 4, 4, 4, 5, 5];
        foreach (var fights in Enumerable.Range(0, 22))
        {
            // Growth ends after twenty fights. The loop goes one further, to 21, to show that
            // nothing changes there.
            var grown = Math.Min(fights, 20);
            // The range moves up as a whole and is cut at 10: after twenty fights 1 to 4 has
            // become 9 to 12, of which 9 to 10 remains.
            Assert.Equal((Math.Max(1, 1 + wiser[grown]), Math.Min(10, 4 + wiser[grown])),
                Range(() => BoutRules.RollBehaviour(fights).Intelligence));
            Assert.Equal((Math.Max(1, 1 + fiercer[grown]), Math.Min(10, 9 + fiercer[grown])),
                Range(() => BoutRules.RollBehaviour(fights).Aggressiveness));
        }

        // The two ends once more in plain numbers, so that a mistake in the tables above can't
        // pass unnoticed there.
        Assert.Equal(((1, 4), (1, 9)), (Range(() => BoutRules.RollBehaviour(0).Intelligence),
            Range(() => BoutRules.RollBehaviour(0).Aggressiveness)));
        Assert.Equal(((9, 10), (6, 10)), (Range(() => BoutRules.RollBehaviour(20).Intelligence),
            Range(() => BoutRules.RollBehaviour(20).Aggressiveness)));
    }

    [Fact]
    public void Classes_open_with_the_arena_for_opponents_and_with_the_best_career_for_recruits()
    {
        var classes = ItemManager.Instance.Classes;
        Assert.Equal([3, 4, classes.Count], new[] { 1, 2, 3 }.Select(level => RecruitRules.ClassPool(level).Count));

        // Locking the last class must make no difference to opponents, who still get the full list
        // in Macedonia. With one fight behind him the pool stays at three classes, even in the
        // Colosseum. The lock is taken off again at the end.
        classes[^1].locked = true;
        Assert.Equal(classes.Take(3), OpponentRules.ClassPool(fights: 1, ArenaId.Colosseum));
        Assert.Equal(classes.Take(3), OpponentRules.ClassPool(fights: 2, ArenaId.Hispania));
        Assert.Equal(classes.Take(4), OpponentRules.ClassPool(fights: 2, ArenaId.Gallia));
        Assert.Equal(classes, OpponentRules.ClassPool(fights: 2, ArenaId.Macedonia));
        classes[^1].locked = false;
    }

    [Theory]
    [InlineData(SpyAction.DamageHealth, 20, 1, 50)]
    [InlineData(SpyAction.DamageAttributes, 25, 2, 50)]
    [InlineData(SpyAction.DestroyShield, 30, 3, 50)]
    [InlineData(SpyAction.SpreadRumors, 40, 4, 50)]
    [InlineData(SpyAction.StealEquipment, 50, 5, 50)]
    public void Each_trick_of_the_spy_has_its_price_its_level_and_the_same_odds_at_that_level(
        SpyAction action, int price, int level, int percent)
    {
        // Success is given in tenths. At the level a trick needs it is 5, and each further level
        // adds 1, so injuring at level 5 succeeds in 90 percent of the tries.
        Assert.Equal((price, level), (SpyRules.Price(action), SpyRules.LevelNeeded(action)));
        Assert.Equal(percent, 10 * SpyRules.Success(action, level));
        Assert.Equal(percent + 10 * (5 - level), 10 * SpyRules.Success(action, level: 5));
    }

    /// <summary>
    /// The argument is the number of jugs he already has. The price rises by 5 up to 40, then by 10
    /// to 50, where it stays.
    /// </summary>
    [Fact]
    public void Wine_grows_dearer_with_each_jug_up_to_fifty() =>
        Assert.Equal([25, 30, 35, 40, 50, 50], Enumerable.Range(0, 6).Select(StaffRules.WinePrice));

    [Fact]
    public void The_spy_harms_an_opponent_but_leaves_him_standing()
    {
        (Opponent.maxHealth, Opponent.strength, Opponent.endurance) = (150, 2, 1);
        // A fifth of 150 is 30, which leaves a maximum of 120. He then starts a further fifth
        // below that, with 96, hence the 24.
        Assert.Equal((30, 24), SpyRules.Injure(Opponent));
        Assert.Equal((120, 96), (Opponent.maxHealth, Opponent.health));

        Assert.True(SpyRules.HasTarget(SpyAction.DamageAttributes, Opponent));
        // Strength falls from 2 to 1, but endurance is already at its lowest, 1, and loses
        // nothing. After that there is no target left for this trick.
        Assert.Equal((1, 0), SpyRules.Weaken(Opponent));
        Assert.False(SpyRules.HasTarget(SpyAction.DamageAttributes, Opponent));
        Assert.False(SpyRules.HasTarget(SpyAction.DestroyShield, Opponent));

        // A tenth of 120 is lost, and health is then set to the new maximum of 108, although it
        // stood at 96 before.
        Assert.Equal(12, SpyRules.Demoralize(Opponent).MaxHealthLost);
        Assert.Equal((108, 108), (Opponent.maxHealth, Opponent.health));
        Opponent.maxHealth = 1;
        // The maximum is already 1, and thousands of rolls must not take it any lower.
        Assert.Equal((15, 30), Range(() => SpyRules.Demoralize(Opponent).Fame));
        Assert.Equal((1, 1), (Opponent.maxHealth, Opponent.health));
    }

    [Fact]
    public void The_spy_steals_only_what_is_better_and_of_the_gladiators_own_class()
    {
        Equip(Gladiator, "armor.mail-shirt", "helmet.laurel");
        Equip(Opponent, "armor.baldric", "helmet.sea-king", "shield.sun-disc", "weapon.xiphos", "shoes.hobnails");
        Assert.Equal([EquipmentSlot.Weapon, EquipmentSlot.Shoes], SpyRules.WorthStealing(Gladiator, Opponent));

        SpyRules.Steal(Gladiator, Opponent, EquipmentSlot.Weapon);
        SpyRules.Steal(Gladiator, Opponent, EquipmentSlot.Shoes);
        Assert.Equal(("weapon.xiphos", "shoes.hobnails"), (Gladiator.weapon?.id, Gladiator.shoes?.id));
        // The opponent gets a rusty sword in place of the stolen weapon, so he is not left
        // unarmed, while his shoes are simply gone.
        Assert.Equal(("weapon.rusty-sword", null), (Opponent.weapon?.id, Opponent.shoes));
    }

    [Fact]
    public void Upgrades_end_at_the_best_item_a_special_one_and_the_limits_of_the_class()
    {
        Assert.Equal(Enum.GetValues<Upgrade>(), Buyable());

        // The three items close their own slots to further upgrades. Three javelins and the
        // class's greatest strength close two more, which leaves six.
        Equip(Gladiator, "armor.emperor", "weapon.eagle-sword", "helmet.laurel");
        (Gladiator.throwables, Gladiator.strength) = (3, Gladiator.gladiatorClass!.maxStrength);
        Assert.Equal(
            [Upgrade.Gloves, Upgrade.Shield, Upgrade.Pants, Upgrade.Shoes, Upgrade.Endurance, Upgrade.MaxHealth], Buyable());

        (Gladiator.gladiatorClass, Gladiator.strength, Gladiator.throwables) = (null, 1, 0);
        // Without a class there is no equipment to buy, only the attributes and maximum health.
        Assert.Equal([Upgrade.Strength, Upgrade.Endurance, Upgrade.MaxHealth], Buyable());
        Assert.Equal(25, UpgradeRules.GetUpgradeAmount(Gladiator, Upgrade.MaxHealth));

        static IEnumerable<Upgrade> Buyable() => Enum.GetValues<Upgrade>().Where(each => UpgradeRules.CanBuy(Gladiator, each));
    }

    /// <summary>
    /// A break keeps the text whole: the space after "Gladiator" stays at the start of the second
    /// line, and a name without spaces is cut between its characters.
    /// </summary>
    [Theory]
    [InlineData("Gladius", "Gladius")]
    [InlineData("Spartan Helm", "Spartan Helm")]
    [InlineData("Gladiator Helmet", "Gladiator\n Helmet")]
    [InlineData("一二三四五六", "一二三四五六")]
    [InlineData("一二三四五六七", "一二三四\n五六七")]
    public void A_long_name_on_an_item_card_is_broken_once(string name, string shown) =>
        Assert.Equal(shown, ItemCard.FitText(name, width: 7));

    /// <summary>
    /// Runs of spaces become one, marks and spaces at the ends go, and the rest is cut to 14
    /// letters. A name made of nothing else comes out empty.
    /// </summary>
    [Theory]
    [InlineData("Marcus  Verus", "Marcus Verus")]
    [InlineData("Ben-Hur- '", "Ben-Hur")]
    [InlineData(" -' ", "")]
    [InlineData("Vercingetorixes", "Vercingetorixe")]
    public void A_typed_name_is_tidied(string typed, string name) => Assert.Equal(name, CMCustomization.CleanName(typed));

    static double Share(Func<bool> trial) => Enumerable.Range(0, Rolls).Average(_ => trial() ? 1 : 0);

    static (int Least, int Most) Range(Func<int> roll)
    {
        // ToList fixes one series of rolls. Without it Min and Max would each roll afresh and
        // describe different results.
        var results = Enumerable.Range(0, Rolls).Select(_ => roll()).ToList();
        return (results.Min(), results.Max());
    }

    static void Equip(CharacterStats fighter, params string[] ids)
    {
        // OfType leaves out the empty entries of the slots, so the search by id below doesn't meet
        // a null. An unknown id makes First throw, which shows up a misspelt item at once.
        var items = EquipmentSlots.All.SelectMany(ItemManager.Instance.database.GetSlot).OfType<EquipmentDefinition>();
        foreach (var item in ids.Select(id => items.First(each => each.id == id)))
            fighter.SetItem(item.slot, item);
    }
}
