/*
 * Ties one channel to a live scene object and applies animated values to it. Find resolves the
 * path and picks the drawable that the property acts on, and the constructor then records how the
 * object was placed and what value stands for rest. Write composes a move, turn or scale with that
 * recorded placement, while the other properties are simply overwritten. Because each write starts
 * from the placement and not from the last result, repeated writes do not add up.
 */
namespace Tarnwickfolk.Platform;

/// <summary>A channel found on a real object, with the way the object was before it was first animated.</summary>
sealed class ChannelTarget
{
    readonly AnimatedProperty property;
    readonly SceneObject target;
    readonly Drawable? drawable;
    /// <summary>
    /// The local position, rotation or scale at binding, packed into four numbers. Write uses it
    /// for Move, Turn and Scale; for the other properties it holds the scale and plays no part.
    /// </summary>
    Vector4 placed;

    ChannelTarget(AnimatedProperty property, SceneObject target, Drawable? drawable)
    {
        (this.property, this.target, this.drawable) = (property, target, drawable);
        placed = property switch
        {
            AnimatedProperty.Move => target.LocalPosition.AsVector4(),
            AnimatedProperty.Turn => target.LocalRotation.AsVector4(),
            _ => target.LocalScale.AsVector4(),
        };
        // Rest is relative for the placement channels: zero for Move and Turn, which are added to
        // or turned from the placement, but one for Scale, which multiplies it. An object placed
        // at scale 2 gets 2 * 1 = 2 at rest, and 3 from a key of 1.5.
        Value = Rest = property switch
        {
            AnimatedProperty.Scale => new(Vector4.One),
            AnimatedProperty.Colour => new(Colour),
            AnimatedProperty.Opacity => new(drawable is FadeGroup group ? group.opacity : Colour.A),
            AnimatedProperty.Sprite => new(default, Sprite),
            AnimatedProperty.Order => new(drawable!.order),
            AnimatedProperty.Shown => new(target.Shown ? 1 : 0),
            _ => default,
        };
    }

    /// <summary>The value for a clip that does not drive the channel.</summary>
    public ChannelValue Rest { get; private set; }

    /// <summary>
    /// The last value given to Write, kept as it came, before opacity is clamped or order cut to a
    /// whole number.
    /// </summary>
    public ChannelValue Value { get; private set; }

    /// <summary>The value when the playing clip began.</summary>
    public ChannelValue Start { get; set; }

    /// <summary>
    /// Returned by reference, so that one property serves both to read the drawable's own field and
    /// to assign it. The cast throws on any other drawable, which is why opacity tests for a
    /// FadeGroup before it comes here.
    /// </summary>
    ref Colour Colour => ref drawable is SpriteView view ? ref view.colour : ref ((Graphic)drawable!).colour;

    ref Sprite? Sprite => ref drawable is SpriteView view ? ref view.sprite : ref ((Image)drawable!).sprite;

    public static ChannelTarget? Find(SceneObject root, Channel channel)
    {
        if (root.FindChild(channel.Path) is not { } target)
            return null;

        // A SpriteView wins over a Graphic on the same object. A Graphic that is not an Image can
        // be tinted but gives no target for a Sprite channel.
        var tinted = target.Find<SpriteView>() ?? (Drawable?)target.Find<Graphic>();
        var drawable = channel.Property switch
        {
            AnimatedProperty.Colour => tinted,
            AnimatedProperty.Opacity => target.Find<FadeGroup>() ?? tinted,
            AnimatedProperty.Sprite => tinted is SpriteView or Image ? tinted : null,
            _ => target.Find<Drawable>(),
        };
        // The test goes by the numeric order of the enum, so moving a member into or out of this
        // span changes which channels are dropped for want of a drawable. Move, Turn, Scale and
        // Shown need only the object.
        var needsDrawable = channel.Property is >= AnimatedProperty.Colour and <= AnimatedProperty.Order;
        return needsDrawable && drawable is null ? null : new(channel.Property, target, drawable);
    }

    /// <summary>For a clone, which was copied in mid-movement.</summary>
    public void TakeRestFrom(ChannelTarget original) => (placed, Rest, Value) = (original.placed, original.Rest, original.Value);

    public void Write(ChannelValue value)
    {
        Value = value;
        var numbers = value.Numbers;
        switch (property)
        {
            case AnimatedProperty.Move: target.LocalPosition = (placed + numbers).AsVector3(); break;
            case AnimatedProperty.Turn: target.LocalRotation = placed.AsQuaternion() * Maths.Turn(numbers.X); break;
            case AnimatedProperty.Scale: target.LocalScale = (placed * numbers).AsVector3(); break;
            case AnimatedProperty.Colour: Colour = new(numbers.X, numbers.Y, numbers.Z, numbers.W); break;
            case AnimatedProperty.Opacity when drawable is FadeGroup group: group.opacity = Maths.Clamp01(numbers.X); break;
            case AnimatedProperty.Opacity: Colour = Colour.WithOpacity(Maths.Clamp01(numbers.X)); break;
            case AnimatedProperty.Sprite: Sprite = value.Sprite; break;
            // The cast cuts towards zero, so 2.7 gives order 2.
            case AnimatedProperty.Order: drawable!.order = (int)numbers.X; break;
            case AnimatedProperty.Shown: target.Shown = numbers.X != 0; break;
        }
    }
}
