/*
 * Plays the attack clips of several weapons in a bout and checks where the blade goes: from which
 * distances it lands, which parts it finds, how often a shield stops it and which pose follows.
 * Arms gives the weapons for these tests, and Blows samples one attack across a weapon's range for
 * those that count parts. The last two tests watch the figure frame by frame instead, for a hand
 * that leaves the haft or a piece that shrinks. A bout is used again for many attacks, so each
 * round arms and places the fighters anew.
 */
namespace Tarnwickfolk.Game.Tests;

/// <summary>Blows are found from the animated blade, so these guard the clips as the rules of combat that they are.</summary>
public sealed class AnimationTests
{
    // The shortest weapon of each kind, and the distances between which it is meant to be used.
    static readonly (string Weapon, float Near, float Far)[] Arms =
    [
        ("weapon.sickle", 1.3f, 2f), ("weapon.carving-knives", 1.3f, 2f),
        ("weapon.pointed-stick", 1.8f, 2.4f), ("weapon.wood-axe", 1.6f, 2.3f),
    ];

    static readonly AttackType[] Blades = [.. Sparring.Attacks.Where(attack => attack.IsBlade())];

    [Theory]
    [InlineData(30, Side.One)]
    [InlineData(30, Side.Two)]
    [InlineData(45, Side.One)]
    [InlineData(45, Side.Two)]
    [InlineData(60, Side.One)]
    [InlineData(60, Side.Two)]
    public void Every_attack_lands_on_a_standing_opponent_within_its_reach_and_not_beyond(int frameRate, Side side)
    {
        // The blade moves further between two frames at a low rate and could pass a target
        // unnoticed, so reach is checked at three rates.
        using var bout = Sparring.Start(side, options: new() { FrameRate = frameRate });
        foreach (var (weapon, near, far) in Arms)
        {
            Sparring.Arm(bout.Ours, weapon);
            foreach (var attack in Sparring.Attacks)
            {
                // A push has the same short reach with any weapon. A swing of the sickle must land
                // at 1.3 and 2 and miss at 3, while a push must land at 1 and 1.3 and miss at 2.3.
                var (nearest, farthest) = attack.IsPush() ? (1, 1.3f) : (near, far);
                Assert.True(Lands(nearest) && Lands(farthest) && !Lands(farthest + 1), $"{attack} with {weapon}");

                // In the other stance the foe's blade is out of the way, so no blow glances off it by chance.
                bool Lands(float apart) => bout.Attack(attack, apart, foeHigh: !Sparring.IsHigh(attack)) is not null;
            }
        }
    }

    [Fact]
    public void High_attacks_mostly_find_the_head_and_torso_and_low_ones_the_legs_and_feet()
    {
        using var bout = Sparring.Start();
        foreach (var arm in Arms)
        {
            foreach (var attack in Blades)
            {
                // Five distances against each of two stances give at most ten parts. Misses are
                // not among them, so the share below is of the blows that landed; of ten, seven
                // must be on target.
                BodyPart[] parts = [.. Blows(bout, arm, attack, foeHigh: false), .. Blows(bout, arm, attack, foeHigh: true)];
                var onTarget = parts.Count(part =>
                    Sparring.IsHigh(attack) ? part is BodyPart.Head or BodyPart.Torso : part.IsBelowHips());

                Assert.True(onTarget >= 0.7 * parts.Length, $"{attack} with {arm.Weapon} found {string.Join(", ", parts)}");
            }
        }
    }

    [Theory]
    [InlineData("weapon.gladius", "shield.pot-lid")]
    [InlineData("weapon.gladius", "shield.eagle-scutum")]
    [InlineData("weapon.hasta", "shield.aspis")]
    public void A_shield_blocks_at_least_twice_as_often_in_the_matching_stance(string foeWeapon, string shield)
    {
        using var bout = Sparring.Start();
        // The foe keeps these arms throughout, since Blows changes only our own weapon.
        Sparring.Arm(bout.Foe, foeWeapon, shield);
        foreach (var arm in Arms)
        {
            foreach (var isHigh in new[] { false, true })
            {
                var (matching, other) = (Blocks(foeHigh: isHigh), Blocks(foeHigh: !isHigh));
                // Without the first condition, a shield that never blocked would pass as 0 against
                // 0. Six against three is enough, five against three is not.
                Assert.True(matching > 0 && matching >= 2 * other, $"{arm.Weapon}, high {isHigh}: {matching} against {other}");

                int Blocks(bool foeHigh) => Blades
                    .Where(attack => Sparring.IsHigh(attack) == isHigh)
                    .SelectMany(attack => Blows(bout, arm, attack, foeHigh))
                    .Count(part => part == BodyPart.Shield);
            }
        }
    }

    [Fact]
    public void Every_attack_ends_in_the_guard_of_the_stance_that_it_leaves_him_in()
    {
        using var bout = Sparring.Start();
        var torso = bout.Ours.Child(Rig.Torso).Get<Animator>();
        foreach (var (weapon, _, _) in Arms)
        {
            Sparring.Arm(bout.Ours, weapon);
            foreach (var attack in Sparring.Attacks)
            {
                // At six apart nothing is struck, so the attack runs its course and the pose comes
                // from the clips alone.
                bout.Attack(attack, apart: 6, foeHigh: false);
                bout.Game.WaitUntil(() => bout.Ours.IsBlocking);

                // Weapon and attack stand on both sides only so that a failure names them; the
                // clip is what is compared.
                Assert.Equal((weapon, attack, bout.Ours.HighStance ? "HIdle" : "LIdle"), (weapon, attack, torso.Playing));
            }
        }
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void Both_hands_stay_on_a_two_handed_haft_even_when_an_attack_is_broken_off(Side side)
    {
        const float AFinger = 0.03f;
        using var bout = Sparring.Start(side);
        var (axe, hand) = (bout.Ours.GetWepHand(), bout.Ours.cGore.cThrowHand);
        Sparring.Arm(bout.Ours, "weapon.bearded-axe");
        foreach (var attack in Sparring.Attacks)
        {
            bout.Face(6, Sparring.IsHigh(attack), foeHigh: false).Begin(attack);
            // The first attack is watched to its end, at 60 frames a second for 1.5 seconds. The
            // second is stunned after 20 frames, and the last 60 show the way back from a pose in
            // mid-swing.
            Watch(90);
            bout.Begin(attack);
            Watch(20);
            bout.Ours.cMotor.GetStunned();
            Watch(60);

            void Watch(int frames)
            {
                for (var frame = 0; frame < frames; frame++)
                {
                    bout.Game.Step();
                    // The cross product with the haft's unit direction leaves only the distance to
                    // the side. A hand 0.5 along the haft and 0.02 beside it gives 0.02, so it may
                    // slide but not let go.
                    var gap = Vector3.Cross(hand.Position - axe.Position, axe.Up).Length();
                    Assert.True(gap < AFinger, $"{attack}, frame {frame} of {frames}: {gap} from the haft");
                }
            }
        }
    }

    [Theory]
    [InlineData(Side.One)]
    [InlineData(Side.Two)]
    public void No_piece_of_a_fighter_shrinks_out_of_sight_in_any_move(Side side)
    {
        // A piece may be drawn shorter as it turns towards the eye, but a mirror blended in squashes it to nothing.
        const float Thinnest = 0.5f;
        (string Weapon, string? Shield)[] kits =
        [
            ("weapon.gladius", "shield.scutum"), ("weapon.seaxes", null), ("weapon.hasta", "shield.aspis"),
            ("weapon.bearded-axe", null),
        ];
        using var bout = Sparring.Start(side);
        foreach (var (weapon, shield) in kits)
        {
            Sparring.Arm(bout.Ours, weapon, shield);
            foreach (var attack in Sparring.Attacks)
            {
                bout.Face(6, Sparring.IsHigh(attack), foeHigh: false).Begin(attack);
                Watch(attack.ToString());
            }

            // He is given one throwable first, so that there is something to throw in the next
            // step.
            bout.Face(6, oursHigh: false, foeHigh: false).Javelins.RespawnThrowables(bout.Ours, 1);
            bout.Ours.PrepareThrow(autoThrow: true);
            Watch("a throw");
            bout.Face(6, oursHigh: false, foeHigh: false).Ours.WonBattle();
            Watch("a triumph");

            // Steps through 100 frames of the move just begun and checks each sprite slot in each
            // of them, since a bad blend may show for only a frame or two.
            void Watch(string move)
            {
                for (var frame = 0; frame < 100; frame++)
                {
                    bout.Game.Step();
                    foreach (var path in Rig.SpriteSlots)
                    {
                        // A mirrored piece has a negative scale and is still full size, so only
                        // the amount counts. A blend from 1 to -1 passes through 0, which is what
                        // must not be seen.
                        var scale = Vector3.Abs(bout.Ours.Object.Child(path).Scale);
                        Assert.True(
                            scale.X >= Thinnest && scale.Y >= Thinnest, $"{weapon}, {move}, frame {frame}: {path} at {scale}");
                    }
                }
            }
        }
    }

    /// <summary>What an attack meets from each of a few distances within the weapon's range.</summary>
    static IEnumerable<BodyPart> Blows(Sparring bout, (string Weapon, float Near, float Far) arm, AttackType attack, bool foeHigh)
    {
        const int Steps = 4;
        Sparring.Arm(bout.Ours, arm.Weapon);
        // Four steps give five distances, for the sickle 1.3, 1.475, 1.65, 1.825 and 2. A miss is
        // null and OfType drops it. The attacks run only as the result is enumerated, though the
        // weapon is changed at the call, so a caller must read the result before arming him with
        // anything else.
        return Enumerable.Range(0, Steps + 1)
            .Select(step => bout.Attack(attack, float.Lerp(arm.Near, arm.Far, (float)step / Steps), foeHigh))
            .OfType<BodyPart>();
    }
}
