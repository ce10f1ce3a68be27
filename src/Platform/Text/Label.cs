namespace Tarnwickfolk.Platform;

/// <summary>A text in its object's box; a side of length 0 sets no limit, and the text is then aligned on the object.</summary>
public sealed partial class Label : Graphic
{
    static readonly Colour Ink = new(0.169f, 0.106f, 0.09f);

    readonly TextLayout layout = new();

    [Main]
    public string text = "";
    public Font font = Fonts.Default;

    /// <summary>The em, in the object's own units.</summary>
    public float size = 36;

    /// <summary>Above 0, a text too large for the box shrinks as far as this.</summary>
    public float minSize;

    public TextAlignment align = TextAlignment.Centre;
    public bool wrap = true;
    public bool upperCase;

    /// <summary>Ems added between characters.</summary>
    public float spacing;

    /// <summary>Ems from one baseline to the next.</summary>
    public float lineHeight = 1.25f;

    /// <summary>Ems by which the outline reaches beyond the letters.</summary>
    public float outline;

    public Colour outlineColour = Ink;

    /// <summary>Ems by which the shadow is moved; there is none at zero.</summary>
    public Vector2 shadow;

    public Colour shadowColour = Ink;

    /// <summary>Multiplies the colour.</summary>
    public TextGradient? gradient;

    /// <summary>How much of the text is drawn, from its start. The rest keeps its place, so typed words never jump.</summary>
    public int RevealedLength { get; set; } = int.MaxValue;

    /// <summary>The text as it is laid out now; asking costs nothing while nothing has changed.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Update(new TextRequest(
                text, font, Fonts.Version, Object.Box, size, minSize, spacing, lineHeight, align, wrap, upperCase));
            return layout;
        }
    }
}
