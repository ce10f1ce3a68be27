namespace Tarnwickfolk.Platform;

/// <summary>An entry of fonts.yaml: where a font's face comes from, and which font draws what that face lacks.</summary>
public sealed class FontDefinition
{
    /// <summary>A glyph sheet under fonts/.</summary>
    public string? sheet;

    /// <summary>A file of the packaged text face.</summary>
    public string? packaged;

    /// <summary>Files that a machine may have installed, best first. Such a font stands behind all the others.</summary>
    public string[] installed = [];

    /// <summary>How the family's name ends, for an installed file that holds several.</summary>
    public string family = "";

    public string? fallback;
}
