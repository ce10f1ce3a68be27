namespace Tarnwickfolk.Game;

/// <summary>Makes a falling corpse, weapon or shield sound once as it reaches the ground.</summary>
public sealed class Droppable : Component
{
    const float HearingRadius = 0.5f;

    public LandKind soundType;
    public required LayerMask layerMask;

    bool played;

    public void ResetPlayed() => played = false;

    protected override void OnStep()
    {
        if (played || !Physics.Overlaps(Position.XY(), HearingRadius, layerMask))
            return;

        played = true;
        SoundManager.instance.Land(soundType);
    }
}
