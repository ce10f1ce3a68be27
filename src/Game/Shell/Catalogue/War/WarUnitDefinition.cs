namespace Tarnwickfolk.Game;

/// <summary>A kind of soldier: the preset that dresses him, and his worth.</summary>
public sealed class WarUnitDefinition : CharacterPresetDefinition
{
    /// <summary>His strength in an army, and his price when he is recruited.</summary>
    public int power;
}
