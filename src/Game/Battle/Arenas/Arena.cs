namespace Tarnwickfolk.Game;

/// <summary>One arena's backdrop, which owns its crowd.</summary>
public sealed class Arena : Component
{
    const string ReactTrigger = "r";

    SceneObject crowdParent = null!;
    Animator[] crowd = [];

    /// <summary>A crowd that is shown greets the fighters.</summary>
    public void ToggleCrowd(bool shown)
    {
        crowdParent.Shown = shown;
        if (shown)
            CrowdReact();
    }

    public void CrowdReact()
    {
        foreach (var group in crowd)
            group.SetTrigger(ReactTrigger);
    }

    protected override void OnCreate()
    {
        crowdParent = Child("Crowd");
        crowd = [.. crowdParent.FindAll<Animator>()];
    }
}
