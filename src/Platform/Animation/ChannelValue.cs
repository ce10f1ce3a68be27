/*
 * Gives every kind of animated value one shape, so that a track can store and blend them without
 * knowing the property. Read chooses the notation by property, and Towards blends the numbers but
 * switches the sprite whole.
 */
namespace Tarnwickfolk.Platform;

/// <summary>The value of any channel: up to four numbers, or a sprite.</summary>
readonly record struct ChannelValue(Vector4 Numbers, Sprite? Sprite = null)
{
    /// <summary>
    /// A single number travels in X, which is where ChannelTarget.Write looks for it.
    /// </summary>
    public ChannelValue(float number) : this(new Vector4(number, 0, 0, 0)) { }

    public ChannelValue(Colour colour) : this(new Vector4(colour.R, colour.G, colour.B, colour.A)) { }

    public static ChannelValue Read(AnimatedProperty property, DataNode node) => property switch
    {
        AnimatedProperty.Move => new(Binder.Read<Vector3>(node).AsVector4()),
        AnimatedProperty.Scale => new(ObjectBuilder.ReadScale(node).AsVector4()),
        AnimatedProperty.Colour => new(Binder.Read<Colour>(node)),
        AnimatedProperty.Sprite => new(default, Binder.Read<Sprite?>(node)),
        AnimatedProperty.Shown => new(Binder.Read<bool>(node) ? 1 : 0),
        _ => new(Binder.Read<float>(node)),
    };

    /// <summary>Whether a property jumps from key to key.</summary>
    public static bool IsStepped(AnimatedProperty property) => property >= AnimatedProperty.Sprite;

    /// <summary>
    /// The sprite changes only when t is exactly 1; until then this value's own is kept. An
    /// overshooting ease passes t above 1, which carries the numbers beyond the other value.
    /// </summary>
    public ChannelValue Towards(ChannelValue other, float t) =>
        t == 1 ? other : new(Vector4.Lerp(Numbers, other.Numbers, t), Sprite);
}
