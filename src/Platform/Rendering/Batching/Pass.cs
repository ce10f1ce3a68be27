namespace Tarnwickfolk.Platform;

/// <summary>What one camera draws: where to (the screen when there is no target), over what, and which batches.</summary>
public readonly record struct Pass(RenderTexture? Target, Rect Viewport, Colour? Background, Range Batches);
