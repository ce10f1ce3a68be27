/*
 * Translates SDL's gamepad events into calls on the engine's input queue, where SDL's id names the
 * pad. Handle deals with plugging and buttons, and leaves axis motion to Move, which makes a stick
 * position or a trigger press of it. A pad is opened when it is added, as SDL reports buttons and
 * axes only for open pads, and closed when it is removed.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Tarnwickfolk.Desktop;

/// <summary>Passes gamepads to the engine as they are plugged in, used and pulled out.</summary>
static unsafe class PadEvents
{
    // A trigger lets go later than it takes hold, so that a trembling finger presses once.
    const float TriggerDown = 0.5f, TriggerUp = 0.3f;

    public static void Handle(in SDL_Event happening, InputQueue input)
    {
        // SDL's gamepad events keep the id in the same place, so it can be read before the type is
        // known.
        var pad = happening.gdevice.which;
        switch (happening.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // A pad that SDL cannot open is reported as not plugged in.
                input.SetPadPlugged((long)pad, SDL_OpenGamepad(pad) != null);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(pad));
                input.SetPadPlugged((long)pad, false);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Move(happening.gaxis, input);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                // A button that the engine has no counterpart for gives null and is dropped.
                if (ButtonOf(happening.gbutton.Button) is { } button)
                    input.SetPadButton((long)pad, button, happening.gbutton.down);
                break;
        }
    }

    static void Move(in SDL_GamepadAxisEvent motion, InputQueue input)
    {
        // An event carries one axis only, so both are read from the pad to pass on a whole
        // position. The right stick matches neither branch and is ignored.
        if (motion.Axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY)
        {
            var pad = SDL_GetGamepadFromID(motion.which);
            float x = SDL_GetGamepadAxis(pad, SDL_GAMEPAD_AXIS_LEFTX), y = SDL_GetGamepadAxis(pad, SDL_GAMEPAD_AXIS_LEFTY);
            // SDL's y grows downwards, so it is turned round. Dividing by 32,768 keeps both ends
            // of the range within -1 and 1.
            input.MovePadStick((long)motion.which, new Vector2(x, -y) / -(float)short.MinValue);
        }
        else if (motion.Axis is SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)
        {
            var trigger = motion.Axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? PadButton.LeftTrigger : PadButton.RightTrigger;
            var pull = motion.value / (float)short.MaxValue;
            // Between the two limits nothing is sent, so the last state holds: a pull of 0.6
            // presses, easing to 0.4 changes nothing, and 0.2 lets go.
            if (pull is > TriggerDown or < TriggerUp)
                input.SetPadButton((long)motion.which, trigger, pull > TriggerDown);
        }
    }

    static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };
}
