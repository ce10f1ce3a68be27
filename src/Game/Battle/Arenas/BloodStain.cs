namespace Tarnwickfolk.Game;

/// <summary>A stain on the arena floor, which first spreads through its sprites and then darkens.</summary>
sealed class BloodStain(SpriteView view, Sprite[] thicknesses, Colour tint)
{
    const int TopLevel = 5;
    const float FreshOpacity = 0.7f;
    const float OpacityPerLevel = 0.1f;

    static readonly Vector3 OffTheFloor = new(0, 10, 0);

    int level;

    public bool IsSpawned => view.Object.Shown;

    public float X => view.Position.X;

    /// <summary>A stain that is taken from elsewhere on the floor keeps the opacity it had reached.</summary>
    public void Place(Vector3 position)
    {
        if (!IsSpawned)
            view.colour = tint.WithOpacity(FreshOpacity);

        level = 0;
        view.sprite = thicknesses[level];
        view.Object.Position = position;
        view.Object.Shown = true;
    }

    public void IncreaseBloodDensity()
    {
        level = Math.Min(level + 1, TopLevel);
        var darkening = level - (thicknesses.Length - 1);
        if (darkening > 0)
            view.colour = tint.WithOpacity(FreshOpacity + OpacityPerLevel * darkening);
        else
            view.sprite = thicknesses[level];
    }

    public void Clean()
    {
        view.Object.Shown = false;
        view.Object.LocalPosition = OffTheFloor;
    }
}
