using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>The keys as they are in this frame.</summary>
public static class Keyboard
{
    internal const int KeyCount = 256;

    /// <summary>The characters typed in this frame; a backspace is '\b'.</summary>
    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(Characters);

    /// <summary>Whether a text field has the keys; the window sends characters only then.</summary>
    public static bool IsTyping { get; internal set; }

    internal static Buttons Keys { get; private set; } = new(KeyCount);

    internal static List<char> Characters { get; } = [];

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    internal static void Reset() => (Keys, IsTyping) = (new(KeyCount), false);
}
