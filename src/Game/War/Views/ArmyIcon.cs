namespace Tarnwickfolk.Game;

/// <summary>Keeps an army's icon flat on the map with its top to the north, however the army is turned.</summary>
public sealed class ArmyIcon : Component
{
    public static readonly Quaternion Flat = Maths.Turn(new Vector3(90, 0, 0));

    protected override void OnFrame() => Object.Rotation = Flat;
}
