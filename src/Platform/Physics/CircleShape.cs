/*
 * Describes a circle to the base shape by its radius alone.
 */
namespace Tarnwickfolk.Platform;

/// <summary>A round shape.</summary>
public sealed class CircleShape : Shape
{
    [Main]
    public float radius = 0.5f;

    private protected override float Rounding => radius;
}
