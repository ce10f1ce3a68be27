/*
 * Gives each board a tab and shows the chosen board's standings in a fixed set of rows. List pairs
 * tabs with boards in order, and Choose, run by List and by every tab click, marks the tab and
 * fills the table. The tabs and rows are collected in OnCreate, so List must come after it.
 */
namespace Tarnwickfolk.Platform;

/// <summary>Lists the leaderboards with the player's best on each, beside the table of the one that is chosen.</summary>
public sealed class LeaderboardsScreen : ServiceScreen
{
    public required Label title, description;

    LeaderboardTab[] tabs = [];
    LeaderboardRow[] rows = [];

    internal void List(IReadOnlyList<Leaderboard> boards, IReadOnlyDictionary<string, long> bestScores, string? chosenId)
    {
        foreach (var (tab, board) in tabs.Zip(boards))
        {
            var best = bestScores.GetValueOrDefault(board.Id);
            tab.Show(board, best);
            tab.button.Clicked += () => Choose(tab, board, best);
            // The first board is chosen at once and a later match replaces it, so a null or
            // unknown id leaves the first.
            if (tab == tabs[0] || board.Id == chosenId)
                Choose(tab, board, best);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (tabs, rows) = ([.. Object.FindAll<LeaderboardTab>()], [.. Object.FindAll<LeaderboardRow>()]);
    }

    void Choose(LeaderboardTab chosen, Leaderboard board, long best)
    {
        foreach (var tab in tabs)
            tab.whenChosen.Shown = tab == chosen;
        UIEvents.OfferFocus(chosen.button);
        (title.text, description.text) = (board.Title, board.Description);

        // The player always has a row, and must beat a score to pass it.
        var standings = board.Rivals.OrderByDescending(rival => rival.Value).Take(rows.Length - 1)
            .Select(rival => (Name: (string?)rival.Key, Score: (long)rival.Value))
            .Append((Name: null, Score: best))
            .OrderByDescending(standing => standing.Score)
            .ToList();
        // The sort is stable and the player was appended last, so a tie ranks below the rival:
        // with 3 rows, rivals 90, 70, 50 and a best of 70, the player comes third.
        foreach (var (place, row) in rows.Index())
        {
            row.Object.Shown = place < standings.Count;
            if (row.Object.Shown)
                row.Show(place + 1, standings[place].Name, standings[place].Score);
        }
    }
}
