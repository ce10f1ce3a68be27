using SDL;
using Tarnwickfolk.Desktop;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Tarnwickfolk.Playtest;

/// <summary>A player's hands on the real window: keys, the mouse, fingers and a pad reach the game as events in the
/// window's own queue, and are read from there by the window as it reads a player's, one frame at a time.</summary>
sealed unsafe class WindowHands(GameWindow window) : IDisposable
{
    // Some window managers deliver a very short click twice, and the window ignores a second one this soon.
    const int EchoMilliseconds = 25;

    const ulong TouchDevice = 7;

    SDL_Joystick* pad;

    /// <summary>The game that the hands play; it must hand the window's events to its engine before each frame.</summary>
    public Driver? Game { get; set; }

    Driver Driven => Game ?? throw new DriverException("The hands have no game to play.");

    /// <summary>What a driver needs to hear the window before each of its frames.</summary>
    public void Pump(Engine engine) => window.PumpEvents(engine);

    public WindowHands Hold(Key key) => Key(key, true);

    public WindowHands Release(Key key) => Key(key, false);

    public WindowHands Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Hold(key).Release(key);
        return this;
    }

    /// <summary>Presses the mouse at a pixel of the picture, moves it over some frames and lets go at another.</summary>
    public WindowHands Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        Thread.Sleep(EchoMilliseconds);
        Mouse(from, down: true);
        for (var frame = 1; frame <= frames; frame++)
            Mouse(Vector2.Lerp(from, to, (float)frame / frames), down: null);
        return Mouse(to, down: false);
    }

    public WindowHands Click(Vector2 pixel) => Drag(pixel, pixel, 0);

    /// <summary>Clicks on a control where it is drawn, as a player would find it.</summary>
    public WindowHands Tap(string path) => Click(Spot(path));

    /// <summary>Where a player would put his finger or the mouse to press a control.</summary>
    public Vector2 Spot(string path)
    {
        var control = Scene.Find(path) is { IsShownInScene: true } found
            ? found.Get<Control>()
            : throw new DriverException($"{path} is not shown");
        var box = UIHits.ScreenBox(control.Object);
        return UIHits.ControlAt(box.Centre) == control
            ? box.Centre
            : throw new DriverException($"{path} lies under {UIHits.At(box.Centre)?.Path}");
    }

    /// <summary>Moves the focus with the arrows until it is on a control, and presses it with Enter.</summary>
    public WindowHands Choose(string name) => Choose(name, Navigate: key => Press(key), Confirm: () => Press(Platform.Key.Enter));

    /// <summary>Moves the focus with the pad's d-pad until it is on a control, and presses it with the south button.</summary>
    public WindowHands ChooseByPad(string name) =>
        Choose(name, Navigate: key => PressPad(DpadOf(key)), Confirm: () => PressPad(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH));

    public WindowHands PutFinger(Vector2 pixel, int finger = 1) => Finger(SDL_EVENT_FINGER_DOWN, pixel, finger);

    public WindowHands MoveFinger(Vector2 pixel, int finger = 1) => Finger(SDL_EVENT_FINGER_MOTION, pixel, finger);

    public WindowHands LiftFinger(Vector2 pixel, int finger = 1) => Finger(SDL_EVENT_FINGER_UP, pixel, finger);

    public WindowHands Swipe(Vector2 from, Vector2 by, int finger = 1) =>
        PutFinger(from, finger).MoveFinger(from + by, finger).LiftFinger(from + by, finger);

    /// <summary>Plugs in a virtual gamepad, which the window finds as it would a real one.</summary>
    public WindowHands PlugPad()
    {
        var buttons = (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT;
        var axes = (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT;
        SDL_VirtualJoystickDesc description = default;
        description.version = (uint)sizeof(SDL_VirtualJoystickDesc);
        description.type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;
        description.nbuttons = (ushort)buttons;
        description.naxes = (ushort)axes;
        description.button_mask = (uint)((1L << buttons) - 1);
        description.axis_mask = (uint)((1 << axes) - 1);
        var id = SDL_AttachVirtualJoystick(&description);
        pad = SDL_OpenJoystick(id);
        if (pad == null)
            throw new DriverException($"No virtual pad could be plugged in: {SDL_GetError()}");
        Driven.Wait(0.2f);
        return this;
    }

    public WindowHands HoldPad(SDL_GamepadButton button) => PadButton(button, true);

    public WindowHands ReleasePad(SDL_GamepadButton button) => PadButton(button, false);

    public WindowHands PressPad(SDL_GamepadButton button) => HoldPad(button).ReleasePad(button);

    /// <summary>Tilts the pad's left stick, from -1 to 1 on each axis with up positive.</summary>
    public WindowHands TiltStick(Vector2 tilt)
    {
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, Axis(tilt.X));
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, Axis(-tilt.Y));
        Driven.Step();
        return this;

        static short Axis(float value) => (short)Math.Clamp(value * short.MaxValue, -short.MaxValue, short.MaxValue);
    }

    public WindowHands Wait(float seconds)
    {
        Driven.Wait(seconds);
        return this;
    }

    public void Dispose()
    {
        if (pad != null)
        {
            SDL_DetachVirtualJoystick(SDL_GetJoystickID(pad));
            SDL_CloseJoystick(pad);
        }
    }

    // A player who does not know the layout tries the arrows until he gets there; a walk by lot finds every control.
    WindowHands Choose(string name, Action<Key> Navigate, Action Confirm)
    {
        const int MostMoves = 80;
        Key[] ways = [Platform.Key.Down, Platform.Key.Right, Platform.Key.Up, Platform.Key.Left];
        var lots = new Random(name.Length);
        for (var move = 0; Driven.Focused != name; move++)
        {
            if (move == MostMoves)
                throw new DriverException($"The focus never came to {name}; it stayed on {Driven.Focused}.");
            Navigate(move == 0 ? ways[0] : ways[lots.Next(ways.Length)]);
        }

        Confirm();
        return this;
    }

    static SDL_GamepadButton DpadOf(Key key) => key switch
    {
        Platform.Key.Down => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN,
        Platform.Key.Up => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP,
        Platform.Key.Left => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT,
        _ => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT,
    };

    WindowHands Key(Key key, bool down)
    {
        SDL_Event happening = default;
        happening.key.type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP;
        happening.key.scancode = (SDL_Scancode)key;
        happening.key.down = down;
        return Push(happening);
    }

    WindowHands Mouse(Vector2 pixel, bool? down)
    {
        var (units, _) = window.Locate(pixel);
        SDL_Event happening = default;
        if (down is { } isDown)
        {
            happening.button.type = isDown ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP;
            happening.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
            happening.button.down = isDown;
            (happening.button.x, happening.button.y) = (units.X, units.Y);
        }
        else
        {
            happening.motion.type = SDL_EVENT_MOUSE_MOTION;
            (happening.motion.x, happening.motion.y) = (units.X, units.Y);
        }
        return Push(happening);
    }

    WindowHands Finger(SDL_EventType phase, Vector2 pixel, int finger)
    {
        var (_, share) = window.Locate(pixel);
        SDL_Event happening = default;
        happening.tfinger.type = phase;
        happening.tfinger.touchID = (SDL_TouchID)TouchDevice;
        happening.tfinger.fingerID = (SDL_FingerID)(ulong)finger;
        (happening.tfinger.x, happening.tfinger.y) = (share.X, share.Y);
        happening.tfinger.pressure = phase == SDL_EVENT_FINGER_UP ? 0 : 1;
        return Push(happening);
    }

    WindowHands PadButton(SDL_GamepadButton button, bool down)
    {
        SDL_SetJoystickVirtualButton(pad, (int)button, down);
        Driven.Step();
        return this;
    }

    WindowHands Push(SDL_Event happening)
    {
        if (!SDL_PushEvent(&happening))
            throw new DriverException($"The window's queue took no event: {SDL_GetError()}");
        Driven.Step();
        return this;
    }
}
