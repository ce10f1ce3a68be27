/*
 * Steps an Animator by exact lengths of time through small controllers and compares the arm's pose
 * with sums worked out by hand. Each test has its own engine with a doll whose arm rests at x 1,
 * turned by 5. Angles in the keys are added to that rest angle, which is why expected values are
 * written as 5 plus something.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The later controllers build on the first: "other" changes the pose "low", so the inherited
    /// idle clip starts at 70 instead of 10; "swung" adds a clip that turns doll and arm together;
    /// "held" only marks the arm as held.
    /// </summary>
    readonly TestEngine test = new(
        "[{ name: Doll, Animator: doll, children: [{ name: Arm, at: [1, 0], turn: 5, SpriteView: {} }] }]",
        ("animations/doll.yaml", """
            start: idle
            parts: { arm: Arm }
            poses: { low: { arm: 10 } }
            clips:
              idle: { loop: true, length: 1, keys: [{ pose: low, ease: linear }, { time: 0.5, ease: linear, arm: 30 }] }
              strike: { next: idle, keys: [{ time: 0.2, ease: linear, arm: { turn: 90, move: [2, 0], opacity: 0 } }] }
              drop: { blend: 0.2, keys: [{ arm: -40 }] }
            """),
        ("animations/other.yaml", "{ base: doll, poses: { low: { arm: 70 } } }"),
        ("animations/swung.yaml", "{ base: doll, clips: { swing: { blend: 0.2, keys: [{ .: 120, arm: 130 }] } } }"),
        ("animations/held.yaml", "{ base: swung, held: [arm] }"),
        ("animations/odd.yaml", "{ clips: { wave: { keys: [{ Leg: 5 }] } } }"));

    public void Dispose() => test.Dispose();

    static Animator Doll => Scene.Get<Animator>();

    static SceneObject Arm => Scene.Get("Arm");

    [Fact]
    public void A_loop_runs_round_from_its_last_key_to_its_first_at_its_speed()
    {
        Doll.speed = 2;
        // Five steps at double speed make 0.75 of the one-second loop. That is halfway from the
        // key of 30 at 0.5 back to the first key of 10, hence 20.
        test.Step(5, 0.075f);

        Assert.Equal(5 + 20, Arm.LocalAngle, 0.01);
    }

    [Fact]
    public void A_triggered_clip_starts_from_the_present_pose_and_hands_back_what_it_changed()
    {
        // A step of no length puts the doll into idle's first pose, so the clip triggered next
        // starts from an arm angle of 10.
        test.Step(length: 0);
        Doll.SetTrigger("strike");
        test.Step(length: 0.1f);
        // Half of the strike's 0.2 seconds has passed: halfway from 10 to 90 is 50, x is halfway
        // through its move of 2, and opacity is at one half.
        Assert.Equal(5 + 50, Arm.LocalAngle, 0.01);
        Assert.Equal((2f, 0.5f), (Arm.LocalPosition.X, Arm.Get<SpriteView>().colour.A));

        test.Step(2, 0.1f);
        // Idle has no keys for position or opacity, so these must return to rest once the strike
        // is over.
        Assert.Equal(("idle", 1f, 1f), (Doll.Playing, Arm.LocalPosition.X, Arm.Get<SpriteView>().colour.A));
    }

    [Fact]
    public void A_blend_eases_from_one_clip_into_the_next()
    {
        test.Step(length: 0);
        Doll.SetTrigger("drop");

        test.Step(length: 0.1f);
        // The way from 10 to -40 is -50, and the ease has covered three quarters of it at half
        // time.
        Assert.Equal(5 + 10 - 50 * 0.75, Arm.LocalAngle, 0.01);
        test.Step(length: 0.1f);
        Assert.Equal(5 - 40, Arm.LocalAngle, 0.01);
    }

    /// <summary>
    /// Doll and arm each turn by 120, which is 240 seen from outside. A held arm goes the short way
    /// to the same angle, -120. At half time three quarters are done: 180 or -90.
    /// </summary>
    [Theory]
    [InlineData("swung", 240)]
    [InlineData("held", -120)]
    public void A_held_part_blends_the_short_way_as_it_is_seen_from_outside(string controller, float wholeTurn)
    {
        Doll.controller = Content.Load<AnimationController>(controller);
        test.Step(length: 0);
        var before = Arm.Angle;
        Doll.SetTrigger("swing");

        test.Step(length: 0.1f);

        Assert.Equal(Maths.SignedAngle(before + wholeTurn * 0.75f), Arm.Angle, 0.01);
    }

    [Fact]
    public void Neither_a_swap_nor_a_clone_in_mid_movement_shifts_the_rest_pose()
    {
        Doll.SetTrigger("strike");
        test.Step(length: 0.1f);
        var clone = Doll.Object.Clone(null);
        Doll.controller = Content.Load<AnimationController>("other");

        test.Step(length: 0);

        Assert.Equal(5 + 70, Arm.LocalAngle, 0.01);
        Assert.Equal(5 + 10, clone.Child("Arm").LocalAngle, 0.01);
        // Both were taken in mid-strike, with the arm away from its rest. Had either adopted that
        // as its rest pose, x would not be back at 1.
        Assert.Equal((1f, 1f), (Arm.LocalPosition.X, clone.Child("Arm").LocalPosition.X));
    }

    [Fact]
    public void A_missing_clip_or_part_is_reported()
    {
        Doll.SetTrigger("dance");
        test.Step();
        Assert.Contains("has no clip 'dance'", Assert.Single(test.TakeErrors()));

        Doll.controller = Content.Load<AnimationController>("odd");
        // Problems finds the part that the doll lacks without a clip being played.
        Assert.Contains("'Leg'", Assert.Single(Doll.Problems()));
    }
}
