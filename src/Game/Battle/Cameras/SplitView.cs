namespace Tarnwickfolk.Game;

/// <summary>One player's half of a split screen: a camera that follows his fighter, and the image that it draws into.</summary>
sealed record SplitView(CharacterMaster Fighter, Camera Camera, Image Image)
{
    const float LookAhead = 1.4f, Height = 2.2f, Depth = -9;
    const float FollowRate = 7.5f;

    public void Follow(CameraLimits limits)
    {
        var x = Math.Clamp(Fighter.Position.X - LookAhead * Fighter.cMotor.dir, limits.Min.X, limits.Max.X);
        Camera.Position = Maths.Lerp(Camera.Position, new(x, Height, Depth), FollowRate * Clock.Delta);
    }

    /// <summary>Makes the texture anew when the image's size in pixels has changed.</summary>
    public void FitTexture()
    {
        var pixels = (Image.Object.AnchorMax - Image.Object.AnchorMin) * Screen.Size * Screen.RenderScale;
        var (width, height) = (Math.Max(1, Maths.Round(pixels.X)), Math.Max(1, Maths.Round(pixels.Y)));
        if (Camera.target is { } texture && texture.Width == width && texture.Height == height)
            return;

        Release();
        Image.Texture = Camera.target = new RenderTexture(width, height);
    }

    public void Release()
    {
        Camera.target?.Dispose();
        Image.Texture = Camera.target = null;
    }
}
