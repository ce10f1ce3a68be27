namespace Tarnwickfolk.Game;

/// <summary>Follows the controlled army from above, in real time, so that it also glides while the map is paused.</summary>
public sealed class WarMapCamera : Component
{
    const float FollowRate = 3;

    public float height = 10;
    public Vector3 targetOffset = new(0, 0, -4.8f);

    SceneObject? target;

    public void SetTargetToFollow(SceneObject target, bool instant)
    {
        this.target = target;
        if (instant)
            Position = PlaceOver(target);
    }

    protected override void OnFrame()
    {
        if (target is { IsDestroyed: false })
            Position = Maths.Lerp(Position, PlaceOver(target), FollowRate * Clock.RealDelta);
    }

    Vector3 PlaceOver(SceneObject followed) => (followed.Position + targetOffset) with { Y = height };
}
