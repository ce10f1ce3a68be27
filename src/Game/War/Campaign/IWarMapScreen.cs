namespace Tarnwickfolk.Game;

/// <summary>The map's menus, log and figures, as the campaign's rules call on them.</summary>
public interface IWarMapScreen
{
    /// <summary>Whether a menu holds the game.</summary>
    bool Paused { get; }

    void IntroMenu();

    /// <summary>Shows the map of a campaign that was loaded.</summary>
    void ContinueGame();

    /// <param name="winningFaction"><see cref="Faction.None"/> when the player's faction was destroyed.</param>
    void GameOverMenu(int winningFaction);

    void ArmyEnteredTown(Army army, Town town);

    void ArmyEngagedArmy(Army attacker, Army defender);

    void ArmyConqueredTown(Army army, Town town, bool success);

    void ArmyAttackedArmy(Army attacker, Army defender, bool success);

    void ArmyCreatedInTown(Town town);

    void FactionDestroyed(int faction);

    /// <summary>The log in its exchange form: five lines of four numbers, the oldest first, free places -1.</summary>
    int[] GetEventTexts();

    /// <summary>Restores the log from its exchange form, whose lines name only what is in the campaign.</summary>
    void LoadEventTexts(IReadOnlyList<int> values);

    /// <summary>Floats a text over a place on the map.</summary>
    void ShowPopup(string text, Vector3 position, Colour colour, float scale, float delay = 0);

    void SetArmiesText(int armies, int armyLimit);

    void SetTownsText(int towns);

    void SetPlayerFactionPower(int power);

    void SetPlayerFactionPowerIncome(int income);

    void SetSpeedText(float speed);
}
