/*
 * Fills one card from an achievement and its unlock time. A null time means locked, and it alone
 * decides the tint, which of the two objects is shown and whether a date is written.
 */
namespace Tarnwickfolk.Platform;

/// <summary>One achievement: how far the player has come with it, or the day that it was unlocked.</summary>
public sealed class AchievementCard : Component
{
    public required Image icon;
    public required Label title, description;
    public required SceneObject whenLocked, whenUnlocked;
    public required Label progress, date;
    public required Image progressBar;
    public Colour lockedTint = Colour.White;

    internal void Show(Achievement achievement, DateTime? unlockedAt)
    {
        (icon.sprite, title.text, description.text) = (achievement.Icon, achievement.Title, achievement.Description);
        icon.colour = unlockedAt is null ? lockedTint : Colour.White;
        (whenLocked.Shown, whenUnlocked.Shown) = (unlockedAt is null, unlockedAt is not null);
        progress.text = Tally.Of(Math.Min(achievement.Progress, achievement.Goal), achievement.Goal);
        // A goal of 0 is divided as 1, so the fill stays a real number.
        progressBar.fill = (float)achievement.Progress / Math.Max(achievement.Goal, 1);
        // The day is the player's own, converted from the stored UTC time before it is written.
        date.text = unlockedAt?.ToLocalTime().ToString("d", Localiser.Selected.Culture) ?? "";
    }
}
