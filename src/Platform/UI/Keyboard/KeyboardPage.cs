namespace Tarnwickfolk.Platform;

/// <summary>A page of the keys on the screen: rows of letters, written as capitals, and a name for the key to it.</summary>
public sealed class KeyboardPage
{
    /// <summary>A few of its letters, on the key that leads to it.</summary>
    public string name = "";

    public string[] rows = [];
}
