namespace Tarnwickfolk.Platform;

/// <summary>A texture that a camera draws into in place of the screen.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
