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

    void BattleConfirmed(bool confirmed)
    {
        if (encounter is not var (attacker, defender))
            return;

        encounter = null;
        SoundManager.Instance.WarMapVoice(confirmed ? WarVoice.Charge : WarVoice.Retreat);
        if (confirmed)
        {
            StartBattle(attacker, defender);
            return;
        }

        Close(battleMenu);
        SoundManager.Instance.Music(MusicTrack.Tutorial);
    }

    void StartBattle(Army attacker, Force defender)
    {
        var (map, war) = (warMapManager, WarGameManager.Instance);
        bool playerAttacks = map.IsPlayerArmy(attacker);
        map.SaveGame();
        if (defender is Town town)
            war.StartTownBattle(attacker, town, playerAttacks, map.GetArmyId(attacker), map.GetTownId(town));
        else if (defender is Army army)
            war.StartArmyBattle(attacker, army, playerAttacks, map.GetArmyId(attacker), map.GetArmyId(army));
    }

    void ExitedFriendlyTown()
    {
        encounter?.Army.UpdateUnitCountText();
        encounter?.Met.UpdateUnitCountText();
        encounter = null;
        Close(friendlyTownMenu);
    }
}
