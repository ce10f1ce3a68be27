namespace Tarnwickfolk.Game;

/// <summary>Where the battle camera stands, how far it looks down and how wide it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, float Pitch, float Fov)
{
    public CameraPose Towards(CameraPose other, float share) => new(
        Maths.Lerp(Position, other.Position, share),
        Maths.Lerp(Pitch, other.Pitch, share),
        Maths.Lerp(Fov, other.Fov, share));
}
