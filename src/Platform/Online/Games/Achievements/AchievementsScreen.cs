/*
 * Spreads the achievements over the cards found under the screen, one page at a time. OnCreate has
 * to collect the cards before List is called, because the page count divides by their number. List
 * keeps both collections and draws through Turn, which the two buttons also use.
 */
namespace Tarnwickfolk.Platform;

/// <summary>Lists the achievements, a page of cards at a time.</summary>
public sealed class AchievementsScreen : ServiceScreen
{
    public required Button previous, next;
    public required Label pageNumber;

    /// <summary>How many of them all are unlocked.</summary>
    public required Label total;

    public required Image totalBar;

    AchievementCard[] cards = [];
    IReadOnlyList<Achievement> achievements = [];
    IReadOnlyDictionary<string, DateTime> unlocked = null!;
    int page;

    /// <summary>
    /// Rounds up: 13 achievements on 6 cards give (13 + 5) / 6 = 3 pages. An empty list still has
    /// one.
    /// </summary>
    int Pages => Math.Max((achievements.Count + cards.Length - 1) / cards.Length, 1);

    internal void List(IReadOnlyList<Achievement> all, IReadOnlyDictionary<string, DateTime> unlockTimes)
    {
        (achievements, unlocked) = (all, unlockTimes);
        var won = all.Count(achievement => unlocked.ContainsKey(achievement.Id));
        total.text = Tally.Of(won, all.Count);
        totalBar.fill = (float)won / Math.Max(all.Count, 1);
        Turn(0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cards = [.. Object.FindAll<AchievementCard>()];
        previous.Clicked += () => Turn(-1);
        next.Clicked += () => Turn(1);
    }

    void Turn(int by)
    {
        // Adding Pages keeps the remainder from going negative: back from page 0 of 3 is (0 - 1 +
        // 3) % 3 = 2.
        page = (page + by + Pages) % Pages;
        pageNumber.text = Tally.Of(page + 1, Pages);
        foreach (var (place, card) in cards.Index())
        {
            var achievement = achievements.ElementAtOrDefault(page * cards.Length + place);
            card.Object.Shown = achievement is not null;
            if (achievement is not null)
                card.Show(achievement, unlocked.TryGetValue(achievement.Id, out var time) ? time : null);
        }
    }
}
