namespace Tarnwickfolk.Playtest;

/// <summary>A walk through some of the game's screens, with a picture at each stop.</summary>
abstract class Route
{
    /// <summary>What its pictures' names begin with.</summary>
    public string Name => GetType().Name.Replace(nameof(Route), "").ToLowerInvariant();

    public abstract void Walk(Tour tour);
}
