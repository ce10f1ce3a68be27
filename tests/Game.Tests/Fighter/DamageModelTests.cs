/*
 * Pins down the numbers of CharacterStats: damage, criticals, shield wear, fading protection and
 * ratings. The stats come from a small catalogue with a single preset and share an object with
 * Target, through which the tests set the victim's speed, attack and guard and learn what
 * TryDamage reported. Strike repeats one blow many times, so that chance shows its whole range or
 * its share; the other tests call the stats directly. xUnit builds a new instance for each case,
 * so wear and settings do not carry over.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class DamageModelTests : IDisposable
{
    /// <summary>
    /// Enough blows for both ends of a damage range to turn up and for a share to settle near its
    /// true value.
    /// </summary>
    const int Blows = 3000;

    readonly SmallCatalogue small = new("""
        presets: [{ id: victim, strength: 6, endurance: 4, armor: tunic, helmet: galea, shield: scutum, weapon: sica }]
        """);

    readonly CharacterStats stats;
    readonly Target target;

    public DamageModelTests()
    {
        stats = small.Fighter("victim");
        target = stats.Object.Add<Target>();
    }

    public void Dispose() => small.Dispose();

    // Damage 30 and strength 6 against endurance 4: m = (30 - armour) * 0.18 + 0.4 + factor, and a blow is 10 m + m * (1 to 6).
    [Theory]
    [InlineData(BodyPart.Torso, AttackType.LowSwing, 0, 66, 96)]
    [InlineData(BodyPart.Torso, AttackType.LowSwing, 10, 77, 112)]
    [InlineData(BodyPart.Torso, AttackType.Throw, 7.5f, 66, 96)]
    [InlineData(BodyPart.Head, AttackType.LowSwing, 0, 57, 83)]
    [InlineData(BodyPart.UpperArmLeft, AttackType.LowSwing, 0, 66, 106)]
    [InlineData(BodyPart.Legs, AttackType.LowSwing, 0, 74, 107)]
    public void Armour_the_place_and_the_victims_speed_decide_a_blow(
        BodyPart part, AttackType attack, float speed, int least, int most)
    {
        target.ForwardSpeed = speed;

        var damage = Strike(part, attack: attack).Where(blow => blow.Type == HitType.Hit).Select(blow => blow.Damage).ToList();

        // On the torso m is 6, which gives 60 + 6 = 66 to 60 + 36 = 96. A speed of 10 raises m to
        // 7, so 77 to 112, while a throw gains nothing from the speed of 7.5.
        Assert.Equal((least, most), (damage.Min(), damage.Max()));
    }

    [Theory]
    [InlineData(1, AttackType.None, CharacterStats.MainHand, 1 / 30.0)]
    [InlineData(30, AttackType.None, CharacterStats.MainHand, 10 / 30.0)]
    [InlineData(6, AttackType.HighDown, CharacterStats.MainHand, 0.1 + 0.9 * 0.75)]
    [InlineData(30, AttackType.HighDown, CharacterStats.OffhandScale, 0)]
    public void Criticals_come_of_strength_and_openings(int strength, AttackType victimsAttack, float hand, double share)
    {
        target.CurrentAttack = victimsAttack;

        var blows = Strike(BodyPart.Torso, strength: strength, hand: hand);

        // In the third case a tenth of the blows are critical through strength, and three in four
        // of the rest through the opening that the victim's own attack leaves: 0.775 in all. The
        // off hand gets none, even with both in its favour. Over 3000 blows the tolerance is about
        // three standard deviations or more.
        Assert.Equal(share, blows.Count(blow => blow.Type == HitType.Critical) / (double)Blows, tolerance: 0.025);
    }

    [Fact]
    public void A_harmless_weapon_grazes_a_parry_costs_nothing_and_an_online_blow_fits_a_byte()
    {
        Assert.Equal([1, 2, 3, 4, 5], Strike(BodyPart.Head, damage: 0, hand: 1).Select(blow => blow.Damage).Distinct().Order());
        Assert.Equal([(HitType.None, 0)], Strike(BodyPart.Weapon).Distinct());

        target.isMultiplayer = true;
        // Online damage stops at 255, the most that one byte holds.
        Assert.Equal(255, Strike(BodyPart.Head, damage: 500).Max(blow => blow.Damage));

        stats.health = 3;
        Assert.Equal(HitType.Killed, stats.TryDamage(AttackType.LowUp, 0, BodyPart.Legs, 30, 6, CharacterStats.OffhandScale));
        // The blow takes more than the three points left, and health must stop at zero.
        Assert.Equal(0, stats.health);
    }

    [Fact]
    public void A_shield_held_ready_lasts_longer_and_then_breaks()
    {
        // Returns what is left of the shield, which wears on from call to call, so the order of
        // the checks below matters.
        int Block(int damage)
        {
            stats.TryDamage(AttackType.LowSwing, 0, BodyPart.Shield, damage, 6, CharacterStats.MainHand);
            return stats.shieldHealth;
        }

        Assert.Equal(120 - 28, Block(20));
        target.IsBlocking = true;
        // Held ready, the shield loses 21 instead of 28, three quarters as much.
        Assert.Equal(92 - 21, Block(20));
        // A blow without damage still costs a point, 71 to 70. Tuple elements are evaluated from
        // left to right, so Block has run before HasLostShield is read.
        Assert.Equal((70, false), (Block(0), target.HasLostShield));
        Assert.Equal((0, true), (Block(500), target.HasLostShield));
    }

    [Fact]
    public void Protection_fades_away()
    {
        stats.StartProtection(0.9f, seconds: 2);
        Assert.Equal(5, stats.Protect(50));

        // A blow that the protection would round away still costs a point.
        Assert.Equal([1, 1, 1, 1], new[] { 1, 2, 3, 4 }.Select(stats.Protect));

        // Halfway through its two seconds the protection has fallen from 0.9 to 0.45, so 55 of 100
        // come through. After 2.1 seconds nothing is held back.
        small.Game.Wait(1);
        Assert.Equal(55, stats.Protect(100));

        small.Game.Wait(1.1f);
        Assert.Equal(50, stats.Protect(50));
    }

    [Fact]
    public void Ratings_count_both_blades_the_armour_and_the_shield() =>
        Assert.Equal((3 * (20 + 6), 2 * (5 + 60)), (stats.GetAttackRating(), stats.GetDefenseRating()));

    /// <summary>
    /// Strikes all the blows before it returns, so whatever the target should be doing must be set
    /// before the call.
    /// </summary>
    List<(HitType Type, int Damage)> Strike(
        BodyPart part, int damage = 30, int strength = 6, float hand = CharacterStats.MainHand,
        AttackType attack = AttackType.LowSwing) =>
    [
        .. Enumerable.Range(0, Blows).Select(_ =>
        {
            // Health is refilled each time so that no blow kills, which would cut its damage short
            // and change its type.
            stats.health = 5000;
            var type = stats.TryDamage(attack, 0, part, damage, strength, hand);
            // Holds for each blow: the damage reported to the target is exactly the health that
            // was lost.
            Assert.Equal(5000 - stats.health, target.lastDmgTaken);
            return (type, target.lastDmgTaken);
        }),
    ];

    sealed class Target : Component, IDamageTarget
    {
        public float ForwardSpeed { get; set; }
        public AttackType CurrentAttack { get; set; }
        public bool IsBlocking { get; set; }
        public bool isMultiplayer { get; set; }
        public int lastDmgTaken { get; set; }
        public int lastDmgAbsorbed { get; set; }
        public bool HasLostShield { get; private set; }

        /// <summary>
        /// The flag is never cleared, so it tells whether the shield broke at any time in the test.
        /// </summary>
        public void DestroyShield() => HasLostShield = true;
    }
}
