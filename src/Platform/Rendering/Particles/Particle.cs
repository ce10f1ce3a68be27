/*
 * Holds the state that Particles advances and draws, kept while Age is below Lifetime.
 */
namespace Tarnwickfolk.Platform;

/// <summary>One live particle.</summary>
struct Particle
{
    public Sprite Sprite;
    public Colour Colour;
    /// <summary>
    /// In world space or the object's, as Particles.worldSpace says.
    /// </summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
