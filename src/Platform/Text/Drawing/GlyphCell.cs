namespace Tarnwickfolk.Platform;

/// <summary>Where the atlas keeps a rasterised glyph, and the box in ems around its origin that the region covers.</summary>
/// <param name="Page">Null for a glyph that draws nothing.</param>
readonly record struct GlyphCell(Texture? Page, TexelRegion Region, Rect Box);
