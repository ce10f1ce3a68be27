namespace Tarnwickfolk.Game;

// A cloud save that differs from the device's is settled here, never in the middle of play.
public sealed partial class MainMenus
{
    public required ConfirmationPopup cloudPopup;

    CloudConflict? cloudConflict;

    public void AskCloudConflict(CloudConflict conflict)
    {
        cloudConflict = conflict;
        ShowTopPage(false);

        var time = conflict.CloudSavedAt();
        var (cloud, device) = (CloudSave.Describe(conflict.Cloud), CloudSave.Describe(conflict.Local));
        var question = time.Length > 0
            ? Loc.Get("Main/CloudConflictWithTime", time, cloud, device)
            : Loc.Get("Main/CloudConflict", cloud, device);
        cloudPopup.confirmed += OnCloudConflictAnswered;
        cloudPopup.LoadPopup(Loc.Get("Main/LoadCloudSave"), question);
    }

    public void OnCloudConflictAnswered(bool useCloud)
    {
        cloudPopup.confirmed -= OnCloudConflictAnswered;
        CloudSave.Resolve(cloudConflict!, useCloud);
        cloudConflict = null;
        ShowTopPage(true);
        Refocus(mmGameModeBtn[0]);
    }

    // Once a mode is chosen the question would go unseen, and the waiting save with it. News of the saves comes first,
    // as it may tell what the question's answer would replace.
    protected override void OnFrame()
    {
        if (!mainMenu.Shown || Scene.IsSwitching)
            return;

        if (SaveNotices.HasAny)
            TellSaveNotice();
        else if (CloudSave.HasPending)
            CloudSave.SettleAtMenu(AskCloudConflict);
    }
}
