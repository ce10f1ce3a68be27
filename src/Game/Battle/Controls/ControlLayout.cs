namespace Tarnwickfolk.Game;

/// <summary>How the humans in a fight share the screen.</summary>
public enum ControlLayout
{
    /// <summary>One human has it all.</summary>
    FullScreen,

    /// <summary>Two face each other across a touchscreen.</summary>
    SplitScreen,

    /// <summary>Two sit side by side with keys or pads.</summary>
    SharedView,
}
