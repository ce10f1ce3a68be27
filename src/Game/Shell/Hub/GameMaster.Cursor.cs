namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    /// <summary>Above the top of every screen.</summary>
    static readonly Vector3 CursorOffScreen = new(0, 50, 0);

    Vector3 cursor;

    /// <summary>Whether the world cursor has yet to be sent off the screen by the first press of a pointer.</summary>
    public bool showCursor { get; private set; } = true;

    /// <summary>The world cursor belongs to a layout for keys alone. The touch layout that the game keeps leaves it where it
    /// is, because there the focused control draws its own mark.</summary>
    public void CursorPos(Vector3 position)
    {
    }

    public Vector3 GetCursorPos() => cursor;

    /// <summary>Sends the world cursor off the screen the first time that a pointer is pressed.</summary>
    public void MouseClick()
    {
        if (!showCursor)
            return;

        (cursor, showCursor) = (CursorOffScreen, false);
    }
}
