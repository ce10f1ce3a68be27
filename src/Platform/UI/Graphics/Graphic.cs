namespace Tarnwickfolk.Platform;

/// <summary>Something coloured that fills its object's box: an image or a label.</summary>
public abstract class Graphic : Drawable
{
    public Colour colour = Colour.White;

    /// <summary>How the control that owns it wants it drawn for now; the fields stay as the game set them.</summary>
    internal Look? Look { get; set; }
}
