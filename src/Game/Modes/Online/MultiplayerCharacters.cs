namespace Tarnwickfolk.Game;

/// <summary>The online roster: both devices build the same fighter from the same index.</summary>
public sealed class MultiplayerCharacters : Component
{
    /// <summary>The record that is filled and handed out.</summary>
    public required CharacterStats cStats;

    public int amount => Roster.Count;

    static IReadOnlyList<CharacterPresetDefinition?> Roster => ItemManager.Instance.database.multiplayerCharacters;

    /// <summary>An index outside the roster takes its last fighter.</summary>
    public CharacterStats GetMultiplayerCharacter(int index)
    {
        cStats.ClearAll();
        cStats.ApplyPreset(Roster.ElementAtOrDefault(index) ?? Roster.LastOrDefault());
        return cStats;
    }
}
