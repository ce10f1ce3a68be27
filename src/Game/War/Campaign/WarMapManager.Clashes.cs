/*
 * Settles the attacks of computer-led armies at once, without a battle scene. Both handlers are
 * subscribed to each army's events when it spawns, and ignore them while a menu holds the game.
 * They draw a Clash, log it, remove the loser or hand over the town, and finish in Conclude.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarMapManager
{
    const float ClashPopupScale = 1, ConquestPopupScale = 1.1f;

    /// <summary>Decides a meeting of two armies that the computer leads.</summary>
    public void ArmyAttackedArmy(Army attacker, Army defender)
    {
        if (warMapUIManager.Paused)
            return;

        var clash = Clash.Between(attacker, defender);
        // A tie goes to the attacker, so 1200 against 1200 removes the defender.
        var (winner, loser) = clash.AttackerWins ? (attacker, defender) : (defender, attacker);
        warMapUIManager.ArmyAttackedArmy(attacker, defender, clash.AttackerWins);
        DespawnArmy(loser);
        if (winner == defender && defender.ai.Enabled)
            defender.ai.Wait();

        var between = (attacker.Position + defender.Position) / 2;
        warMapUIManager.ShowPopup(Loc.Get("War/PopupClash"), between, winner.Faction.color, ClashPopupScale);
        Conclude(clash, winner, loser.Faction);
    }

    /// <summary>Decides the attack of an army that the computer leads on a town.</summary>
    public void ArmyConqueredTown(Army army, Town town)
    {
        if (warMapUIManager.Paused)
            return;

        var clash = Clash.Between(army, town);
        // Read before ConqueredByFaction changes the owner, since the news and the spoils concern
        // the former one.
        var defenders = town.Faction;
        warMapUIManager.ArmyConqueredTown(army, town, clash.AttackerWins);
        if (!clash.AttackerWins)
        {
            DespawnArmy(army);
            warMapUIManager.ShowPopup(Loc.Get("War/PopupHeld"), town.Position, defenders.color, ClashPopupScale);
            Conclude(clash, town, army.Faction);
            return;
        }

        town.ConqueredByFaction(army.faction);
        string news = defenders == Player ? Loc.Get("War/PopupTownLost", town.Object.Name) : Loc.Get("War/PopupConquered");
        warMapUIManager.ShowPopup(news, town.Position, army.Faction.color, ConquestPopupScale);
        Conclude(clash, army, defenders);
    }

    /// <summary>
    /// The loser must already be off the map or the town handed over. If an attack of 900 fails
    /// against 1400, Settle takes casualties of 900 from the town. The player's figures are redrawn
    /// last, to include the spoils.
    /// </summary>
    void Conclude(Clash clash, Force winner, Faction loser)
    {
        clash.Settle(winner, loser);
        CheckForFactionDestroyed(loser.index);
        if (winner.Faction == Player || loser == Player)
            UpdatePlayerHUD();
    }
}
