using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Tarnwickfolk.Desktop;

/// <summary>Passes the mouse and a touchscreen's fingers to the engine, in pixels of the picture.</summary>
sealed class PointerEvents
{
    /// <summary>Some window managers deliver a very short click twice. No hand is as quick as this, in nanoseconds.</summary>
    const ulong EchoTime = 20_000_000;

    ulong lastPressTime;
    Vector2 lastPressPosition;

    public static bool FindTouchscreen()
    {
        using var devices = SDL_GetTouchDevices();
        for (var index = 0; index < devices?.Count; index++)
        {
            if (IsScreen(devices[index]))
                return true;
        }

        return false;
    }

    /// <param name="density">Pixels to one of the desktop's units, which the mouse is measured in.</param>
    public void Handle(in SDL_Event happening, InputQueue input, Letterbox letterbox, float density)
    {
        var toShare = new Vector2(density / letterbox.Width, density / letterbox.Height);
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(letterbox.ToPicture(new Vector2(happening.motion.x, happening.motion.y) * toShare));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                var button = happening.button;
                if (button.Button == SDLButton.SDL_BUTTON_LEFT)
                    Click(button, letterbox.ToPicture(new Vector2(button.x, button.y) * toShare), input);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            case >= SDL_EVENT_FINGER_DOWN when IsScreen(happening.tfinger.touchID):
                var finger = happening.tfinger;
                input.NoteTouchscreen();
                input.SetFinger((long)finger.fingerID, PhaseOf(finger.type), letterbox.ToPicture(new(finger.x, finger.y)));
                break;
        }
    }

    // A trackpad has fingers too, but they point at nothing.
    static bool IsScreen(SDL_TouchID device) => SDL_GetTouchDeviceType(device)
        is not (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);

    static TouchPhase PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        _ => TouchPhase.Ended,
    };

    void Click(in SDL_MouseButtonEvent button, Vector2 position, InputQueue input)
    {
        if (button.down)
        {
            if (position == lastPressPosition && button.timestamp - lastPressTime < EchoTime)
                return;

            (lastPressTime, lastPressPosition) = (button.timestamp, position);
            input.MoveMouse(position);
        }

        input.SetMouseButton(button.down);
    }
}
