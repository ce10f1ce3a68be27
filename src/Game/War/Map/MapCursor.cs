/*
 * Moves its object over the screen once a frame, by the stick or else by keys and pad buttons.
 * ShowAt and OnFrame both go through MoveTo, which keeps the pointer within the screen's edges.
 * Pixel gives the resulting place back in screen coordinates.
 */
namespace Tarnwickfolk.Game;

/// <summary>The pointer that keys and pads steer over the war map, faster the longer it moves.</summary>
public sealed class MapCursor : Component
{
    // In units of the UI camera, and seconds of real time.
    const float minCursorSpeed = 1.25f, maxCursorSpeed = 4.5f, Acceleration = 2.5f, Margin = 0.25f;

    static readonly Key[] leftKeys = [Key.Left, Key.A], rightKeys = [Key.Right, Key.D];
    static readonly Key[] downKeys = [Key.Down, Key.S], upKeys = [Key.Up, Key.W];

    public required Camera uiCam;

    float cursorSpeed = minCursorSpeed;

    public Vector2 Pixel => uiCam.WorldToScreen(Position);

    static Vector2 cursorLimit => new(GameMaster.GetDistToScreenXEdge() - Margin, GameMaster.GetDistToScreenYEdge() - Margin);

    public void ShowAt(Vector2 pixel)
    {
        (Object.Shown, cursorSpeed) = (true, minCursorSpeed);
        MoveTo(uiCam.ScreenToWorld(pixel).XY());
    }

    public void Hide() => Object.Shown = false;

    protected override void OnFrame()
    {
        var direction = Steering().Normalised();
        MoveTo(Position.XY() + direction * cursorSpeed * Clock.RealDelta);
        // Rises only after this frame's move, so a push starts at 1.25 and reaches 4.5 after 3.25
        // / 2.5 = 1.3 seconds; a frame without steering starts it over.
        cursorSpeed = direction == Vector2.Zero
            ? minCursorSpeed
            : Maths.MoveTowards(cursorSpeed, maxCursorSpeed, Acceleration * Clock.RealDelta);
    }

    static Vector2 Steering()
    {
        if (GameInput.LeftStickAnyPad() is var stick && stick != Vector2.Zero)
            return stick;

        // Keys and all pads add up, so opposite directions cancel out; two devices pushing the
        // same way give 2, which OnFrame normalises, so they are no faster than one.
        var steering = new Vector2(GameInput.RawAxis(leftKeys, rightKeys), GameInput.RawAxis(downKeys, upKeys));
        foreach (var pad in Gamepads.All)
            steering += new Vector2(Axis(pad, PadButton.Left, PadButton.Right), Axis(pad, PadButton.Down, PadButton.Up));
        return steering;
    }

    static int Axis(Gamepad pad, PadButton negative, PadButton positive) =>
        (pad.IsHeld(positive) ? 1 : 0) - (pad.IsHeld(negative) ? 1 : 0);

    void MoveTo(Vector2 point) => Position = Vector2.Clamp(point, -cursorLimit, cursorLimit).WithZ(Position.Z);
}
