using SDL;
using static SDL.SDL3;

namespace Tarnwickfolk.Desktop;

/// <summary>Passes keys to the engine by their position, and text by what it spells.</summary>
static unsafe class KeyEvents
{
    public static bool TogglesFullScreen(in SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>Takes text only while a field wants it, or an input method would swallow the keys of a fight.</summary>
    public static void FollowTyping(SDL_Window* window)
    {
        if (Keyboard.IsTyping != (bool)SDL_TextInputActive(window))
            _ = Keyboard.IsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public static void Handle(in SDL_Event happening, InputQueue input)
    {
        if (happening.Type == SDL_EventType.SDL_EVENT_TEXT_INPUT)
            input.Type(happening.text.GetText());
        else if (happening.Type != SDL_EventType.SDL_EVENT_TEXT_EDITING)
            Press(happening.key, input);
    }

    static void Press(in SDL_KeyboardEvent key, InputQueue input)
    {
        if (key.down && key.key == SDL_Keycode.SDLK_BACKSPACE)
            input.Type("\b");

        // A scan code is a USB usage id, as the engine's keys are.
        if (!key.repeat)
            input.SetKey((Key)key.scancode, key.down);
    }
}
