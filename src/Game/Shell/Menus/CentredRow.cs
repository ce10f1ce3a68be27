namespace Tarnwickfolk.Game;

/// <summary>Keeps those of its children that are shown side by side around its middle.</summary>
public sealed class CentredRow : Component
{
    [Main]
    public float step;

    /// <summary>Closes the gaps; call it after showing or hiding a child.</summary>
    public void Arrange()
    {
        var shown = Object.Children.Where(child => child.Shown).ToList();
        foreach (var (index, child) in shown.Index())
            child.LocalPosition = child.LocalPosition with { X = (index - (shown.Count - 1) / 2f) * step };
    }
}
