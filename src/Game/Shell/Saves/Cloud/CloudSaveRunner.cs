namespace Tarnwickfolk.Game;

/// <summary>Gives the cloud save its frames, and tells it when the player leaves and comes back.</summary>
public sealed class CloudSaveRunner : Singleton<CloudSaveRunner>
{
    protected override void OnFrame() => CloudSave.Tick();

    protected override void OnBackground() => UploadLast();

    protected override void OnQuit() => UploadLast();

    protected override void OnReturn() => CloudSave.Paused(false);

    // Posted, so that what other objects save at the same moment goes along.
    static void UploadLast() => MainThread.Post(static () => CloudSave.Paused(true));
}
