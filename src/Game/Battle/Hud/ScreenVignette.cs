namespace Tarnwickfolk.Game;

/// <summary>The shade in the corners of its camera's picture, which a death deepens and reddens.</summary>
public sealed class ScreenVignette : Component
{
    public Colour color = new(0, 0.06f, 0.06f);
    public float intensity = 0.46f;
    public float smoothness = 0.055f;
    public Colour heavyColor = new(0.1f, 0, 0);
    public float heavyIntensity = 0.42f;
    public float heavySmoothness = 0.44f;

    readonly Vignette vignette = new();

    public static ScreenVignette? Instance { get; private set; }

    /// <summary>Blends from the normal look at 0 to the heavy one at 1.</summary>
    public void SetHeavy(float t)
    {
        vignette.colour = Colour.Lerp(color, heavyColor, t);
        vignette.intensity = Maths.Lerp(intensity, heavyIntensity, t);
        vignette.smoothness = Maths.Lerp(smoothness, heavySmoothness, t);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Get<Camera>().vignette = vignette;
        SetHeavy(0);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
