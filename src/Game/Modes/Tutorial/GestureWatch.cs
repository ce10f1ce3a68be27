namespace Tarnwickfolk.Game;

/// <summary>Follows the one finger that tries a lesson's gesture.</summary>
sealed class GestureWatch
{
    /// <summary>The squared length of the longest tap, in pixels, over the screen's height.</summary>
    const float TapTravel = 3;

    int? tutTouchId;

    public bool IsUnderWay => tutTouchId is not null;

    public void Forget() => tutTouchId = null;

    /// <summary>Answers whether the finger was lifted in this frame where it came down.</summary>
    public bool Watch(bool onLeftHalf)
    {
        var watched = tutTouchId;
        tutTouchId = null;
        foreach (var touch in Touches.All)
        {
            if (touch.Id == watched && touch.Phase == TouchPhase.Ended)
                return Vector2.DistanceSquared(touch.Position, touch.Start) / Screen.Size.Y < TapTravel;
            if (touch.Id == watched || (watched is null && Begins(touch, onLeftHalf)))
                tutTouchId = watched = touch.Id;
        }
        return false;
    }

    static bool Begins(Touch touch, bool onLeftHalf) => touch.Phase == TouchPhase.Began
        && touch.Position.X < Screen.Size.X / 2 == onLeftHalf
        && UIHits.ControlAt(touch.Position) is null;
}
