namespace Tarnwickfolk.Game;

/// <summary>Dresses its puppet from a preset, for fighters who only adorn a screen.</summary>
public sealed class Mannequin : Component
{
    [Main]
    public required CharacterPresetDefinition preset;

    protected override void OnFirstFrame()
    {
        Get<CharacterStats>().ApplyPreset(preset);
        Get<CharacterSprites>().UpdateAllSprites();
    }
}
