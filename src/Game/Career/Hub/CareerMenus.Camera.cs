/*
 * Moves the hub's camera between the places in views and maps each stage to one of them; the
 * dialogue and the surgery use the same mapping.
 */
namespace Tarnwickfolk.Game;

public sealed partial class CareerMenus
{
    const float TravelSeconds = 0.25f;

    public required SceneObject camTr;

    /// <summary>The camera's place for each <see cref="HubView"/>.</summary>
    public required Vector2[] views;

    Sequence? moveCamEnum;

    public void MoveMenuCamera(HubView view, bool instantly)
    {
        var start = camTr.Position;
        var target = views[(int)view].WithZ(start.Z);
        // Two moves at once would both write the position. The new one starts where the stopped
        // one left the camera.
        moveCamEnum?.Stop();
        if (instantly)
            camTr.Position = target;
        else
            moveCamEnum = Run(Tween.Over(TravelSeconds, t => camTr.Position = Maths.Lerp(start, target, Maths.SmoothStep(t))));
    }

    static HubView ViewOf(CareerStage stage) => stage switch
    {
        CareerStage.Start => HubView.Courtyard,
        CareerStage.NextFight => HubView.Gate,
        CareerStage.Surgeon or CareerStage.Death => HubView.Surgery,
        _ => HubView.Quarters,
    };
}
