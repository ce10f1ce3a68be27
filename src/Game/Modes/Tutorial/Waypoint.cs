namespace Tarnwickfolk.Game;

/// <summary>The arrow over the place that a lesson is about.</summary>
public sealed class Waypoint : Component
{
    public void Show(Colour colour)
    {
        Child<SpriteView>("WaypointArrow").colour = colour;
        Object.Shown = true;
    }
}
