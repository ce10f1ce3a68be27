namespace Tarnwickfolk.Platform;

/// <summary>A backend that is the data folder: it is ready a frame after it is asked, and knows no accounts.</summary>
sealed class LocalBackend : IBackend
{
    public string Name => "the local backend";

    public bool IsStarted { get; private set; }

    public bool IsSignedIn { get; private set; }

    public async Task Start(string environment)
    {
        await MainThread.Delay(0);
        if (DataFolder.IsOwned)
            Directory.CreateDirectory(DataFolder.PathOf(""));
        IsStarted = true;
    }

    public async Task SignInAnonymously()
    {
        await MainThread.Delay(0);
        IsSignedIn = IsStarted;
    }
}
