namespace Tarnwickfolk.Game;

/// <summary>Tells the keys, the pad and the pointer for the humans and the control scheme of this fight.</summary>
public sealed class KeyTable : Component
{
    protected override void OnEnabled()
    {
        var hub = GameMaster.Instance;
        Child("TwoPlayers").Shown = hub.HasTwoHumans;
        Child("OnePlayer").Shown = !hub.HasTwoHumans;
        Child("OnePlayer/Swipes").Shown = hub.SwipeControls;
        Child("OnePlayer/Buttons").Shown = !hub.SwipeControls;
    }
}
