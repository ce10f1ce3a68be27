namespace Tarnwickfolk.Platform;

/// <summary>How a control differs from its normal self in one state.</summary>
public sealed class Look
{
    /// <summary>Multiplies the colour of the control's image.</summary>
    public Colour tint = Colour.White;

    public Colour iconTint = Colour.White;

    /// <summary>Replaces the label's colour.</summary>
    public Colour? labelColour;

    public float? labelOutline;

    /// <summary>Moves the label and the icon, as when a pressed button sinks.</summary>
    public Vector2 offset;

    /// <summary>What the whole control eases to.</summary>
    public float scale = 1;
}
