namespace Tarnwickfolk.Game;

/// <summary>The ring and knob that appear under a thumb.</summary>
public sealed class Joystick : Component
{
    public required SceneObject knob;

    public void Begin(Vector2 point) => (Object.Shown, Position) = (true, point.WithZ());

    /// <summary>Where a point lies from the ring's centre.</summary>
    public Vector2 OffsetOf(Vector2 point) => point - Position.XY();

    public void Lean(Vector2 offset) => knob.LocalPosition = offset.WithZ();

    /// <summary>Puts the knob at the point, and drags the ring after it once it is further than its travel.</summary>
    public void Follow(Vector2 point, float travel)
    {
        var offset = OffsetOf(point).NoLongerThan(travel);
        Position = (point - offset).WithZ();
        Lean(offset);
    }

    public void End()
    {
        Lean(Vector2.Zero);
        Object.Shown = false;
    }
}
