/*
 * Replaces one scene by another and checks when the change happens and what outlives it.
 */
namespace Tarnwickfolk.Platform.Tests;

public class SceneLoadTests
{
    static readonly (string, string) NextScene =
        ("scenes/Next.yaml", "[{ name: Second, Keeper: {}, Probe: second }, { name: B, Probe: b }]");

    [Fact]
    public void A_load_replaces_all_but_the_survivors_and_a_second_singleton_never_runs()
    {
        using var test = new TestEngine("[{ name: First, Keeper: {} }, { name: A, Probe: a }]", NextScene);
        test.Step();
        var first = Keeper.Instance;

        Scene.Load("Next");
        Assert.Equal("Test", Scene.Name);
        // The load happens within this frame, after the last calls of the old scene. Second brings
        // a duplicate Keeper, so its object goes and its Probe never notes a create.
        test.Step(length: 0);

        Assert.EndsWith("a.after a.destroy b.create", Probe.TakeCalls());
        // As a survivor, First comes after the objects of the new scene.
        Assert.Equal(["B", "First"], Scene.Objects.Select(member => member.Name));
        Assert.Same(first, Keeper.Instance);

        first.Object.Destroy();
        test.Step();
        Assert.Null(Keeper.Existing);
    }

    [Fact]
    public void A_held_scene_waits_for_its_release()
    {
        using var test = new TestEngine("[]", NextScene);
        var held = Scene.LoadHeld("Next");
        test.Step(3);
        Assert.Equal("Test", Scene.Name);

        held.Release();
        test.Step();
        Assert.Equal("Next", Scene.Name);
    }

    [Fact]
    public void A_scene_with_a_mistake_leaves_the_old_one_standing()
    {
        using var test = new TestEngine("[{ name: A }]", ("scenes/Bad.yaml", "[{ name: B, Nonsense: {} }]"));

        Scene.Load("Bad");
        // The mistake is found before A is destroyed, so the old scene remains.
        test.Step();

        Assert.Contains("scenes/Bad.yaml:1", Assert.Single(test.TakeErrors()));
        Assert.NotNull(Scene.Find("A"));
    }
}
