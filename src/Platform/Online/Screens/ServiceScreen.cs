namespace Tarnwickfolk.Platform;

/// <summary>A service's screen: game time stands still and the scene gets no input until it is closed.</summary>
/// <remarks>Its object also has a <see cref="Modal"/>.</remarks>
public abstract class ServiceScreen : Component
{
    /// <summary>Leaves without doing anything, as Back does.</summary>
    public Button? close;

    /// <summary>Raised once, after the screen has gone.</summary>
    public event Action? Closed;

    /// <summary>An override calls the base first.</summary>
    protected override void OnCreate()
    {
        Get<Modal>().Cancelled += GoBack;
        close?.Clicked += GoBack;
    }

    protected sealed override void OnEnabled() => Clock.Holds++;

    protected sealed override void OnDisabled() => Clock.Holds--;

    protected virtual void GoBack() => Close();

    protected void Close()
    {
        if (!Object.Shown)
            return;

        Object.Shown = false;
        Object.Destroy();
        Closed?.Invoke();
    }
}
