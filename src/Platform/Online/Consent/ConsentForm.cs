namespace Tarnwickfolk.Platform;

/// <summary>Says what is recorded and where, and takes a yes or a no. Going back leaves things as they were.</summary>
public sealed class ConsentForm : ServiceScreen
{
    public required Button accept, decline;

    /// <summary>Names the file that events go to.</summary>
    public required Label place;

    /// <summary>Shown to tell the answer that holds now.</summary>
    public SceneObject? whenAccepted, whenDeclined;

    public event Action<bool>? Answered;

    internal void ShowState(bool isAccepted, string eventFile)
    {
        place.text = eventFile;
        whenAccepted?.Shown = isAccepted;
        whenDeclined?.Shown = !isAccepted;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        accept.Clicked += () => Answer(true);
        decline.Clicked += () => Answer(false);
    }

    void Answer(bool accepted)
    {
        Answered?.Invoke(accepted);
        Close();
    }
}
