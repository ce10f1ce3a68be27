namespace Tarnwickfolk.Game;

/// <summary>The player's hand on the map, as the campaign's rules call on it.</summary>
public interface IWarMapPlayer
{
    /// <summary>The one army that the computer does not lead.</summary>
    Army? armyControlled { get; }

    /// <summary>Takes over an army that is on the map, and pauses the map for its orders.</summary>
    void SetArmyToControl(Army? army);

    void ToggleWaitButton(bool toggle);
}
