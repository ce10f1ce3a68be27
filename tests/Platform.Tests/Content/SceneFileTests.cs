/*
 * Checks how scene files become objects: prefabs with parameters and overrides, repeated entries,
 * and the reporting of mistakes. Each test hands YAML to a TestEngine, some with the post prefab
 * beside it, and then looks at the objects or at the errors the engine collected. Probe is the
 * component whose fields show which values arrived.
 */
namespace Tarnwickfolk.Platform.Tests;

public class SceneFileTests
{
    /// <summary>
    /// The parameter word fills $word both in the prefab's own Probe and inside a longer text two
    /// levels down, and it is plain unless the scene gives another.
    /// </summary>
    static readonly (string, string) Post = ("prefabs/post.yaml", """
        params: { word: plain }
        at: [1, 0]
        Probe: { tag: $word, numbers: [1] }
        children:
          - { name: Top, children: [{ name: Flag, Probe: "$word flag" }] }
          - { name: Foot, Probe: foot }
        """);

    [Fact]
    public void A_prefab_takes_arguments_and_overrides_at_any_depth()
    {
        using var test = new TestEngine("""
            - name: Gate
              prefab: post
              word: red
              Probe: { ease: out }
              children:
                - { name: Top/Flag, at: [0, 2] }
                - { name: Foot, Probe: null }
                - { name: Lamp }
            """, Post);

        var gate = Probe.On("Gate");
        // The override sets ease alone, so the tag filled from word and the prefab's numbers
        // survive beside it.
        Assert.Equal(("red", Ease.Out, 1f), (gate.tag, gate.ease, gate.numbers[0]));
        // Gate keeps the prefab's place at x = 1 and Flag is moved to [0, 2] below it, which gives
        // (1, 2, 0) in the world.
        Assert.Equal(("red flag", new Vector3(1, 2, 0)), (Probe.On("Flag").tag, Probe.On("Flag").Position));
        Assert.Empty(Scene.Get("Foot").Components);
        // A plain name that matches no child adds one at the end, as Lamp does, whereas Foot stays
        // a child though its Probe was taken away by null.
        Assert.Equal(["Top", "Foot", "Lamp"], gate.Object.Children.Select(child => child.Name));
    }

    [Fact]
    public void Repeats_are_numbered_and_spaced()
    {
        using var test = new TestEngine("""
            - { name: Post$i, prefab: post, repeat: 3, step: [2, 0], word: no.$i }
            - { name: Rock$i, Probe: small, each: [{ at: [7, 0] }, { Probe: large }] }
            """, Post);

        // $i counts from 0, so Post2 is the third and stands at 1 + 2 * 2 = 5.
        Assert.Equal(("no.2", 5f), (Probe.On("Post2").tag, Probe.On("Post2").Position.X));
        // Entries of each are laid over the shared keys in turn: the first only moves Rock0, which
        // keeps small, and the second replaces the Probe.
        Assert.Equal(("small", 7f, "large"), (Probe.On("Rock0").tag, Probe.On("Rock0").Position.X, Probe.On("Rock1").tag));
    }

    [Theory]
    [InlineData("Probe: { tagg: x }", "Probe has no field 'tagg'; it has tag, target")]
    [InlineData("Probe: { sprite: ui/kit/nonsense }", "ui/kit/nonsense")]
    [InlineData("Probe: { target: Nowhere }", "there is no object 'Nowhere' from A")]
    [InlineData("Probe: { partner: /Other }", "Other has no Probe")]
    [InlineData("Probe: { ease: fast }", "expected one of Smooth, Linear")]
    [InlineData("Probe: { numbers: [1, two] }", "expected a number, found 'two'")]
    [InlineData("Prove: {}", "there is no component 'Prove'")]
    [InlineData("postion: [1, 2]", "an object has no key 'postion'")]
    [InlineData("prefab: missing", "there is no file prefabs/missing.yaml")]
    [InlineData("children: [{ name: No/Such }]", "there is no object 'No/Such' to override")]
    [InlineData("name: B", "'name' is given twice")]
    [InlineData("at: ]", "")]
    public void A_mistake_is_reported_with_its_file_and_line(string mistake, string message)
    {
        // The mistake lands on the third line of the scene, which is the line the error must name.
        // An empty expected message leaves the wording open.
        using var test = new TestEngine($"- name: Other\n- name: A\n  {mistake}\n");

        var error = Assert.Single(test.TakeErrors());
        Assert.Contains("scenes/Test.yaml:3: ", error);
        Assert.Contains(message, error);
    }
}
