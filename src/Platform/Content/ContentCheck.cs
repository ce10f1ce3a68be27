namespace Tarnwickfolk.Platform;

/// <summary>Collects the mistakes in content, so that one run reports them all.</summary>
public sealed class ContentCheck
{
    readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    /// <summary>How many things were loaded.</summary>
    public int Count { get; private set; }

    public void Report(string problem)
    {
        if (!problems.Contains(problem))
            problems.Add(problem);
    }

    /// <summary>Loads something, and reports its mistake if it has one.</summary>
    public void Try(Action load)
    {
        Count++;
        try
        {
            load();
        }
        catch (ContentException mistake)
        {
            Report(mistake.Message);
        }
    }

    /// <summary>Asks the components of a tree, built from a file, for their own problems.</summary>
    public void Inspect(string file, SceneObject tree)
    {
        foreach (var member in tree.Tree())
        {
            foreach (var problem in member.Components.OfType<ICheckedComponent>().SelectMany(component => component.Problems()))
                Report($"{file}: {member.Path}: {problem}");
        }
    }
}
