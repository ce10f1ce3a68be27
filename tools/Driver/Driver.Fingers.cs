/*
 * Plays touches by giving the engine one phase of a finger at a pixel and then stepping a frame,
 * so that the game sees each phase in a frame of its own.
 */
namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    /// <summary>The pixel at which a button of a fight is drawn; throws when it is not shown.</summary>
    public Vector2 PixelOf(string touchButton) =>
        Scene.Get("UICamera").Get<Camera>().WorldToScreen(Shown(touchButton).Get<TouchButton>().face.Position);

    public Driver PutFinger(Vector2 point, int finger = 1) => SetFinger(finger, TouchPhase.Began, point);

    public Driver MoveFinger(Vector2 point, int finger = 1) => SetFinger(finger, TouchPhase.Moved, point);

    public Driver LiftFinger(Vector2 point, int finger = 1) => SetFinger(finger, TouchPhase.Ended, point);

    /// <summary>
    /// Takes three frames; the finger covers the whole distance in the second and lifts where it
    /// stopped.
    /// </summary>
    public Driver Swipe(Vector2 from, Vector2 by, int finger = 1) =>
        PutFinger(from, finger).MoveFinger(from + by, finger).LiftFinger(from + by, finger);

    Driver SetFinger(int finger, TouchPhase phase, Vector2 point)
    {
        Engine.Input.SetFinger(finger, phase, point);
        return Step();
    }
}
