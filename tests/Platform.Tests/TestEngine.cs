namespace Tarnwickfolk.Platform.Tests;

/// <summary>An engine on a manual clock, with a few files of a test's own laid over the game's content.</summary>
public sealed class TestEngine : IDisposable
{
    const float FrameLength = 1 / 60f;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnwickfolk-");
    readonly List<string> errors = [];

    /// <summary>Starts in a scene given as YAML; other files are given by their paths in the content folder.</summary>
    public TestEngine(string scene = "[]", params (string Path, string Text)[] files)
    {
        var own = Path.Combine(folder.FullName, "content");
        foreach (var (path, text) in files.Append(("scenes/Test.yaml", scene)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(own, path))!);
            File.WriteAllText(Path.Combine(own, path), text);
        }

        var content = ContentFiles.Locate();
        Engine = new Engine(new()
        {
            Content = new ContentFiles(own, Path.Combine(content, "..", "tests", "fixtures"), content),
            Assemblies = [typeof(TestEngine).Assembly],
            DataFolder = Path.Combine(folder.FullName, "data"),
            Log = (level, text) => (level == LogLevel.Error ? errors : Notes).Add(text),
        });
        Engine.Start("Test");
    }

    public Engine Engine { get; }

    public InputQueue Input => Engine.Input;

    /// <summary>The lines logged below the level of an error.</summary>
    public List<string> Notes { get; } = [];

    public TestEngine Step(int frames = 1, float length = FrameLength)
    {
        for (var i = 0; i < frames; i++)
            Engine.Frame(length);
        return this;
    }

    public TestEngine Wait(float seconds) => Step(Maths.Round(seconds / FrameLength));

    /// <summary>The errors logged so far. Any that a test does not take fail it.</summary>
    public List<string> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Engine.Dispose();
        folder.Delete(recursive: true);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
