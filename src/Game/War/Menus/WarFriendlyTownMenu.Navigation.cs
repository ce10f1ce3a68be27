/*
 * Links the menu's controls for a focus that moves by direction. The links out of the offers and
 * page buttons are set once, from OnCreate. Those of the grids and confirmBtn depend on subMenu,
 * so ToSubMenu sets them anew after each change of page.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarFriendlyTownMenu
{
    /// <summary>How many of a grid's rows stand beside the upper row of recruits.</summary>
    const int UpperRows = 2;

    Button Offer(int rank) => recruitBtns[rank].Button;

    /// <summary>
    /// Neighbours are given in the order up, down, left, right. Offers are read by rank, so
    /// WireRecruitment must have filled recruitBtns first.
    /// </summary>
    void LinkPageButtons()
    {
        Func<int, Button> garrison = otherDisplay.GetUnitButton, marching = playerArmyDisplay.GetUnitButton;
        SetNavigation(Offer(0), null, Offer(3), garrison(1), Offer(1));
        SetNavigation(Offer(1), null, Offer(3), Offer(0), Offer(2));
        SetNavigation(Offer(2), null, Offer(4), Offer(1), marching(1));
        SetNavigation(Offer(3), Offer(0), confirmBtn, garrison(2), Offer(4));
        SetNavigation(Offer(4), Offer(2), confirmBtn, Offer(3), marching(2));
        SetNavigation(unitPage.disbandBtn, null, confirmBtn, garrison(3), marching(3));
        SetNavigation(createArmyBtn, null, confirmBtn, garrison(3), marching(3));
    }

    void UpdateNavigation()
    {
        var (lastGarrisoned, lastMarching) = (otherDisplay.GetUnitButton(Rows - 1), playerArmyDisplay.GetUnitButton(Rows - 1));
        LinkGrid(playerArmyDisplay, row => PageButton(nearestOffer: row < UpperRows ? 2 : 4), confirmBtn);
        LinkGrid(otherDisplay, row => PageButton(nearestOffer: row < UpperRows ? 0 : 3), confirmBtn);
        SetNavigation(confirmBtn, PageButton(nearestOffer: 3), null, lastGarrisoned, lastMarching);
    }

    /// <summary>
    /// The rank counts only on the recruitment page; the other two pages lead to one button from
    /// every row.
    /// </summary>
    Button PageButton(int nearestOffer) => subMenu switch
    {
        Page.Unit => unitPage.disbandBtn,
        Page.Recruitment => Offer(nearestOffer),
        _ => createArmyBtn,
    };
}
