namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    public Army ControlledArmy => Campaign.warMapPlayerInput.armyControlled!;

    /// <summary>Where a point of the war map is on the screen.</summary>
    public Vector2 PixelOf(Vector3 point) => Scene.Get<WarMapCamera>().Get<Camera>().WorldToScreen(point);

    public Vector2 PixelOf(Force force) => PixelOf(force.Position + force.Get<RayTarget>().offset);

    public Driver TapOnMap(Force force) => Click(PixelOf(force));
}
