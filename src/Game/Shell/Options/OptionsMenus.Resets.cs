/*
 * Puts a question in front of two resets, one of the career and one of the whole game. Each Ask
 * method passes its texts, its reset and its own button to OpenConfirmation, which hides the menu
 * and opens the shared popup. The answer comes back through the popup's confirmed event, which
 * runs the reset on a yes and brings the menu back either way.
 */
namespace Tarnwickfolk.Game;

// The two resets, each behind a question.
public sealed partial class OptionsMenus
{
    public required Button resetCareerBtn, resetGameBtn;
    public required ConfirmationPopup confirmationPopup;

    static void ResetCareerConfirmed()
    {
        Hub.cHSPlayerStats.name = "";
        Hub.cBestFame = 0;
        Hub.DeleteHighscoreCareer();
    }

    static void ResetGameConfirmed()
    {
        Hub.stat[StatSlot.Kills] = 0;
        Hub.TutorialDone = true;
        Hub.SaveStats();
        Hub.ResetProgressState();
        SaveSystem.ResetProgress();
        // Skips the minute's wait between uploads, but Upload still sends nothing while signed
        // out, unsynced or already writing.
        CloudSave.Upload(now: true);
    }

    void AskToResetCareer() => OpenConfirmation(
        Loc.Get("Options/ResetCareerTitle"), Loc.Get("Options/ResetCareerText"), ResetCareerConfirmed, resetCareerBtn);

    void AskToResetGame() => OpenConfirmation(
        Loc.Get("Options/ResetGameTitle"), Loc.Get("ConfirmationPopup/WarningThisWillRemoveAll"),
        ResetGameConfirmed, resetGameBtn);

    void OpenConfirmation(string title, string text, Action reset, Button reselect)
    {
        menu.Shown = false;
        confirmationPopup.confirmed += CloseConfirmation;
        confirmationPopup.LoadPopup(title, text);

        void CloseConfirmation(bool confirmed)
        {
            // Taken off first, because both questions share the popup: a handler left on would run
            // its reset again at the next yes, even one given to the other question.
            confirmationPopup.confirmed -= CloseConfirmation;
            if (confirmed)
            {
                reset();
                SoundManager.instance.Grunt(GruntKind.Death);
                SoundManager.instance.HitBody(BodyHitKind.CriticalCut);
            }

            menu.Shown = true;
            Refocus(reselect);
        }
    }
}
