namespace Tarnwickfolk.Game;

/// <summary>An on-screen button of a fight, which is touched through the shape on its object.</summary>
public sealed class TouchButton : Component
{
    const float GlowFadePerSecond = 6;
    const float PressedScale = 0.9f;

    /// <summary>The way that it hops or strikes.</summary>
    public Vector2 direction;

    public required SceneObject face;
    public required SpriteView glow;

    float light;

    /// <summary>Shows it pressed. Unless this is repeated it comes up again by itself.</summary>
    public void Light() => light = IsRunning ? 1 : 0;

    protected override void OnDisabled() => light = 0;

    protected override void OnAfterFrame()
    {
        glow.colour = glow.colour.WithOpacity(light);
        face.LocalScale = new Vector3(Maths.Lerp(1, PressedScale, light));
        light = Math.Max(0, light - GlowFadePerSecond * Clock.RealDelta);
    }
}
