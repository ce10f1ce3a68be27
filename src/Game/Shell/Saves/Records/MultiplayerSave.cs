namespace Tarnwickfolk.Game;

/// <summary>The region and the friend room of the last online duel.</summary>
public sealed class MultiplayerSave
{
    public bool exists;

    /// <summary>A region's code; empty for the best region.</summary>
    public string server = "";

    public string room = "";
}
