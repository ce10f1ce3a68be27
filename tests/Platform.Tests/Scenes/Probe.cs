namespace Tarnwickfolk.Platform.Tests;

/// <summary>Writes down every call that it gets, and has a field of each kind for content to fill.</summary>
public sealed class Probe : Component
{
    [Main]
    public string tag = "";
    public SceneObject? target;
    public Probe? partner;
    public Sprite? sprite;
    public float[] numbers = [];
    public Ease ease;
    public bool throws;

    public event Action? Poked;

    public static List<string> Calls { get; } = [];

    /// <summary>The calls since they were last taken, as "tag.call" with spaces between.</summary>
    public static string TakeCalls()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    public static Probe On(string path) => Scene.Get(path).Get<Probe>();

    public void Poke() => Poked?.Invoke();

    public IEnumerator<Wait> After(Wait wait, string call)
    {
        yield return wait;
        Note(call);
    }

    public void Note(string call) => Calls.Add($"{tag}.{call}");

    protected override void OnCreate() => Note("create");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note(throws ? throw new InvalidOperationException("broken") : "frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnBackground() => Note("background");

    protected override void OnReturn() => Note("return");

    protected override void OnQuit() => Note("quit");

    protected override void OnDestroy() => Note("destroy");
}
