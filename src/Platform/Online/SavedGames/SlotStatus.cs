namespace Tarnwickfolk.Platform;

/// <summary>How a request about a saved-game slot ended.</summary>
public enum SlotStatus
{
    Success,
    Unreachable,

    /// <summary>Another device has saved to the slot since this one last read it, so nothing was written.</summary>
    ChangedElsewhere,
}
