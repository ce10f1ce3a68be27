/*
 * Fills the final screen in one call to GameOver. The winner's index against the player's own
 * chooses the title, sprite, jingle and icon place. ConfirmBtn leads out through
 * LeaveForStartMenus, which also sets the clock's scale back to 1.
 */
namespace Tarnwickfolk.Game;

/// <summary>Tells how the war ended, and deletes its save.</summary>
public sealed class WarGameOverMenu : WarMapMenu
{
    static readonly Vector3 WinIconPlace = new(0, -352, 0), LoseIconPlace = new(-40, -356, 0);

    public static string StatsText(WarStats stats) =>
        Loc.Get("War/GameOverStats", stats.battlesWon, stats.battlesLost, stats.townsTaken, stats.armiesDefeated);

    public void GameOver(int winningFaction)
    {
        var player = warMapManager.Factions.factions[warMapManager.PlayerFaction];
        var (people, day, won) = (player.definition, warMapManager.day, winningFaction == player.index);
        SetText("Title", Loc.Get(won ? "Common/YouWin" : "War/GameOver"));
        SetText("GameOver/Text0", Loc.Get(people.useArticle ? "War/GameOverAfterDaysThe" : "War/GameOverAfterDays", day));
        SetFactionText("GameOver/Text1", player);
        SetText("GameOver/Text2", Loc.Get(won ? "Common/WasVictorious" : "War/WasDefeated"));
        SetText("GameOver/StatsText", StatsText(warMapManager.stats));
        Show("Triumph", won);

        var icon = Child<Image>("GameOver/Icon");
        UISprite.SetUnits(icon, won ? people.winSprite : people.loseSprite, UISprite.UnitScaleOf(icon));
        icon.Object.LocalPosition = won ? WinIconPlace : LoseIconPlace;

        Sound.TitleSound(won ? Jingle.Victory : Jingle.Defeat);
        // The texts above come from the manager in memory and not from a save, so deleting the
        // saves takes nothing from this screen.
        WarSaveSerializer.DeleteAllSaves();
        Refocus(Child<Button>("ConfirmBtn"));
    }

    protected override void OnCreate() => Wire("ConfirmBtn", UiSound.Click, LeaveForStartMenus);

    /// <summary>
    /// Back only makes its sound and leaves the screen up.
    /// </summary>
    protected override void GoBack() => Play(UiSound.Back);
}
