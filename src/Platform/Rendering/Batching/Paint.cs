/*
 * Describes a quad's fill as one value, its recolouring included.
 */
namespace Tarnwickfolk.Platform;

/// <summary>What a quad is filled with.</summary>
readonly record struct Paint(Texture Texture, Rect Uv, uint Tint, float WeightsOffset = 0, PackedShades Shades = default)
{
    /// <summary>
    /// Copies Tint only at construction; a with expression that changes Tint leaves this as it was.
    /// </summary>
    public uint TopTint { get; init; } = Tint;

    public bool IsBleached { get; init; }

    public bool Recolours => WeightsOffset > 0 || IsBleached;
}
