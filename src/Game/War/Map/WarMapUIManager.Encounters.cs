namespace Tarnwickfolk.Game;

public sealed partial class WarMapUIManager
{
    /// <summary>Who has met whom, while the pre-battle or the town menu is open.</summary>
    (Army Army, Force Met)? encounter;

    // An army can be caught in the very step in which it comes to a town: the menu that opened first stands.
    public void ArmyEnteredTown(Army army, Town town)
    {
        if (Paused || !warMapManager.IsPlayerArmy(army))
            return;

        bool isForeign = town.faction != army.faction;
        if (isForeign && town.GetTownPower() > 0)
        {
            encounter = (army, town);
            Open(battleMenu).OpenAsTownBattle(army, town);
            return;
        }

        if (isForeign)
            TakeUndefendedTown(army, town);
        if (warMapManager.gameOver)
            return;

        encounter = (army, town);
        Open(friendlyTownMenu).Open(army, town);
    }

    public void ArmyEngagedArmy(Army attacker, Army defender)
    {
        // Of two armies that chase each other, it is the computer's that opens the battle.
        bool playerAttacks = warMapManager.IsPlayerArmy(attacker) && defender.targetArmy != attacker;
        if (Paused || !(playerAttacks || warMapManager.IsPlayerArmy(defender)))
            return;

        encounter = (attacker, defender);
        Open(battleMenu).OpenAsArmyBattle(attacker, defender, playerAttacks);
    }

    // A town taken without a fight is one that the player has taken all the same.
    void TakeUndefendedTown(Army army, Town town)
    {
        int oldOwner = town.faction;
        ArmyConqueredTown(army, town, success: true);
        town.ConqueredByFaction(army.faction);
        warMapManager.stats.townsTaken++;
        SoundManager.Instance.WarMapVoice(WarVoice.Victory);
        warMapManager.CheckForFactionDestroyed(oldOwner);
    }

    void ArmyBattleConfirmed(bool confirmed)
    {
        if (BattleConfirmed(confirmed) is (var attacker, Army defender))
        {
            var map = warMapManager;
            WarGameManager.Instance.StartArmyBattle(attacker, defender, map.IsPlayerArmy(attacker),
                map.GetArmyId(attacker), map.GetArmyId(defender));
        }
    }

    void TownBattleConfirmed(bool confirmed)
    {
        if (BattleConfirmed(confirmed) is (var army, Town town))
        {
            var map = warMapManager;
            WarGameManager.Instance.StartTownBattle(army, town, map.IsPlayerArmy(army), map.GetArmyId(army), map.GetTownId(town));
        }
    }

    /// <summary>Ends the encounter: one that goes to battle is saved and handed back; a declined one ends here.</summary>
    (Army Army, Force Met)? BattleConfirmed(bool confirmed)
    {
        if (encounter is not { } met)
            return null;

        encounter = null;
        SoundManager.Instance.WarMapVoice(confirmed ? WarVoice.Charge : WarVoice.Retreat);
        if (confirmed)
        {
            warMapManager.SaveGame();
            return met;
        }

        Close(battleMenu);
        SoundManager.Instance.Music(MusicTrack.Tutorial);
        return null;
    }

    void ExitedFriendlyTown()
    {
        encounter?.Army.UpdateUnitCountText();
        encounter?.Met.UpdateUnitCountText();
        encounter = null;
        Close(friendlyTownMenu);
    }
}
