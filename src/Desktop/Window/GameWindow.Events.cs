using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Tarnwickfolk.Desktop;

public sealed unsafe partial class GameWindow
{
    readonly PointerEvents pointers = new();

    /// <summary>Whether the player has asked to close it.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Looks for pads and a touchscreen. It can take a moment, which is why opening the window does not.</summary>
    public static void FindDevices(InputQueue input)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");

        if (PointerEvents.FindTouchscreen())
            input.NoteTouchscreen();
    }

    /// <summary>Where a pixel of the picture, counted from its bottom left, lies in the window: in the desktop's units, as
    /// the mouse is measured, and in shares of the window from its top left, as a touchscreen's fingers are.</summary>
    public (Vector2 Units, Vector2 Share) Locate(Vector2 pixel)
    {
        var (letterbox, picture) = (Letterbox, Letterbox.Picture);
        var share = new Vector2((pixel.X + picture.X) / letterbox.Width, 1 - (pixel.Y + picture.Y) / letterbox.Height);
        return (share * new Vector2(letterbox.Width, letterbox.Height) / SDL_GetWindowPixelDensity(window), share);
    }

    /// <summary>Tells the engine all that has happened to the window and in it since the last call.</summary>
    public void PumpEvents(Engine engine)
    {
        KeyEvents.FollowTyping(window);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, engine);

        var picture = Letterbox.Picture;
        Screen.Size = new Vector2(picture.Width, picture.Height);
    }

    void Handle(in SDL_Event happening, Engine engine)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                engine.SetBackground(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                engine.SetBackground(false);
                break;
            case SDL_EVENT_KEY_DOWN when KeyEvents.TogglesFullScreen(happening.key):
                if (!happening.key.repeat)
                    SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
                break;
            case >= SDL_EVENT_KEY_DOWN and <= SDL_EVENT_TEXT_INPUT:
                KeyEvents.Handle(happening, engine.Input);
                break;
            case >= SDL_EVENT_MOUSE_MOTION and <= SDL_EVENT_MOUSE_WHEEL:
            case >= SDL_EVENT_FINGER_DOWN and <= SDL_EVENT_FINGER_CANCELED:
                pointers.Handle(happening, engine.Input, Letterbox, SDL_GetWindowPixelDensity(window));
                break;
            case >= SDL_EVENT_GAMEPAD_AXIS_MOTION and <= SDL_EVENT_GAMEPAD_REMOVED:
                PadEvents.Handle(happening, engine.Input);
                break;
        }
    }
}
