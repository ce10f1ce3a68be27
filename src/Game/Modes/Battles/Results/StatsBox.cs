/*
 * Compares the two sides' figures and writes them into their banners. Fill makes one Tally for
 * each side and passes the pair to FillBanner twice, in opposite order, so a row that is green on
 * one banner is red on the other, and a tie is yellow on both.
 */
namespace Tarnwickfolk.Game;

/// <summary>The two banners of a duel's results: each fighter's head, name and figures, in his own colour.</summary>
public sealed class StatsBox : Component
{
    /// <summary>Fills whichever rows the banners have.</summary>
    public void Fill(BattleMaster battle, int p1Wins = 0, int p2Wins = 0)
    {
        Tally first = new(p1Wins, battle.p1Stat), second = new(p2Wins, battle.p2Stat);
        FillBanner(Child("P1Banner"), battle.cOne, battle.winner == Side.One, first, second);
        FillBanner(Child("P2Banner"), battle.cTwo, battle.winner == Side.Two, second, first);
    }

    static void FillBanner(SceneObject banner, CharacterMaster fighter, bool hasWon, Tally own, Tally other)
    {
        ItemColors.Apply(banner.Child("Cloth").Get<Image>(), fighter.cSprites.ItemColor);
        banner.Child("Wreath").Shown = hasWon;
        banner.Child("Name").Get<Label>().text = fighter.cStats.name;
        banner.Child("Portrait").Get<Portrait>().Show(fighter);
        foreach (var row in Enum.GetValues<ResultRow>())
        {
            // A banner without this row's object simply goes without the figure.
            if (banner.FindChild($"{row}/Value")?.Get<Label>() is not { } label)
                continue;

            // Worth is compared, not the text: damage taken of 30 against 50 compares -30 with -50
            // and comes out green.
            var (text, worth) = own.Read(row);
            (label.text, label.colour) = (text, ResultColours.Of(worth.CompareTo(other.Read(row).Worth)));
        }
    }
}
