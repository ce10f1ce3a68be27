namespace Tarnwickfolk.Platform;

/// <summary>Shades a camera's picture towards its corners.</summary>
public sealed class Vignette
{
    const int Rings = 10, Sectors = 24;

    /// <summary>The distance from the middle, in half views, at which the outermost ring encloses the corners.</summary>
    const float Reach = 1.43f;

    /// <summary>Rings fainter than this are left out, which spares the middle of the screen.</summary>
    const float Faintest = 0.01f;

    // How the shade reaches in with the intensity, and how hard its edge is with the smoothness.
    const float ReachPerIntensity = 1.5f, FalloffPerSmoothness = 5;

    static readonly Rect Solid = Rect.Between(new Vector2(0.5f), new Vector2(0.5f));

    public Colour colour = new(0, 0, 0);

    /// <summary>How far in the shade reaches, from 0 to 1; at 0.47 it is complete just at the corners.</summary>
    public float intensity;

    /// <summary>How gradually it sets in, from 0 to 1; a smoother shade is also a deeper one.</summary>
    public float smoothness;

    internal void Draw(DrawList list)
    {
        for (var ring = 0; ring < Rings; ring++)
        {
            float inner = Radius(ring), outer = Radius(ring + 1);
            Colour innerShade = ShadeAt(inner), outerShade = ShadeAt(outer);
            for (var sector = 0; outerShade.A >= Faintest && sector < Sectors; sector++)
            {
                Vector3 from = Direction(sector), to = Direction((sector + 1) % Sectors);
                list.AddDiscPart(Solid, [from * inner, to * inner, from * outer, to * outer], innerShade, outerShade);
            }
        }
    }

    // Closer together towards the rim, where the shade changes fastest.
    static float Radius(int ring) => Reach * MathF.Sin(MathF.PI / 2 * ring / Rings);

    static Vector3 Direction(int sector) =>
        new(MathF.Cos(MathF.Tau * sector / Sectors), MathF.Sin(MathF.Tau * sector / Sectors), 0);

    Colour ShadeAt(float radius)
    {
        var reach = ReachPerIntensity * radius * intensity;
        var light = MathF.Pow(Math.Max(0, 1 - reach * reach), FalloffPerSmoothness * smoothness);

        // That is a share of light; the screen blends its square root, near enough.
        return colour with { A = 1 - MathF.Sqrt(light) };
    }
}
