namespace Tarnwickfolk.Platform;

/// <summary>Asks whether the player would like to write a review.</summary>
public sealed class ReviewDialog : ServiceScreen
{
    public required Button accept;

    public event Action? Accepted;

    protected override void OnCreate()
    {
        base.OnCreate();
        accept.Clicked += () =>
        {
            Accepted?.Invoke();
            Close();
        };
    }
}
