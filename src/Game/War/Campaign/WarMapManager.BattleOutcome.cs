/*
 * Carries a finished battle's result into the campaign. ApplyBattleOutcome puts the unit slots
 * back, takes a beaten army off the map or hands a beaten town over, and logs the event. It then
 * goes on to CelebrateVictory, which pays out the power and counts the win, or to SufferDefeat,
 * which sees that the player has an army to lead.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarMapManager
{
    const float OutcomePopupScale = 1.3f, SpoilsPopupScale = 1, SpoilsPopupDelay = 0.4f;

    static readonly Vector3 BelowOutcome = new(0, 0, -0.6f);

    void ApplyBattleOutcome(WarGameManager battle, int armyIndex)
    {
        battle.battleIsActive = false;
        var attacker = armies[battle.attackerId];
        Force defender = battle.isTownBattle ? towns[battle.defenderId] : armies[battle.defenderId];
        (attacker.units, defender.units) = (battle.attackingArmyUnits, battle.defendingArmyUnits);

        // Equal flags mean that the attacker won: a player who defends and loses gives false and
        // false, hence true.
        bool attackerWon = battle.playerWon == battle.playerIsAttacking;
        var (winner, loser) = attackerWon ? (attacker, defender) : (defender, (Force)attacker);
        // Kept now because a conquered town changes its faction below, while the payment and the
        // check for destruction concern the former owner.
        var beaten = loser.Faction;
        // The battle emptied the slots of the fallen wherever they stood, so the winner's are
        // sorted and its count redrawn.
        winner.SortUnits();
        winner.UpdateUnitCountText();
        if (loser is Army fallen)
            DespawnArmy(fallen);
        else
            towns[battle.defenderId].ConqueredByFaction(PlayerFaction);

        if (defender is Town town)
            warMapUIManager.ArmyConqueredTown(attacker, town, attackerWon);
        else
            warMapUIManager.ArmyAttackedArmy(attacker, (Army)defender, attackerWon);

        if (battle.playerWon)
            CelebrateVictory(battle, attacker, defender, beaten);
        else
            SufferDefeat(defender.Position, winner.Faction, armyIndex);
    }

    void CelebrateVictory(WarGameManager battle, Army attacker, Force defender, Faction beaten)
    {
        SoundManager.Instance.WarMapVoice(WarVoice.Victory);
        stats.battlesWon++;
        Player.GainPower(battle.playerPowerGained);
        beaten.GainPower(battle.cpuPowerGained);
        if (defender is Town town)
        {
            stats.townsTaken++;
            warMapUIManager.ArmyEnteredTown(attacker, town);
        }
        else
        {
            stats.armiesDefeated++;
        }

        string news = defender is Town ? Loc.Get("War/PopupConquered") : Loc.Get("WarBattle/Victory");
        warMapUIManager.ShowPopup(news, defender.Position, Player.color, OutcomePopupScale);
        if (battle.playerPowerGained > 0)
        {
            string spoils = Loc.Figures($"+{battle.playerPowerGained}p");
            warMapUIManager.ShowPopup(spoils, defender.Position + BelowOutcome, PowerColour, SpoilsPopupScale, SpoilsPopupDelay);
        }
        // Comes after the loser's army or town has gone, so that the check sees the map as the
        // battle left it.
        CheckForFactionDestroyed(beaten.index);
    }

    void SufferDefeat(Vector3 field, Faction victor, int armyIndex)
    {
        SoundManager.Instance.WarMapVoice(WarVoice.Defeat);
        stats.battlesLost++;
        warMapUIManager.ShowPopup(Loc.Get("War/PopupDefeated"), field, victor.color, OutcomePopupScale);
        // Does nothing if the player's army still stands. Otherwise it picks another, searching
        // onward from armyIndex, or ends the game if his faction is wiped out.
        RecoverPlayerArmy(armyIndex);
    }
}
