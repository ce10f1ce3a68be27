namespace Tarnwickfolk.Game;

public sealed partial class CareerMenus
{
    const float MovesPerSecond = 4;

    public required SceneObject camTr;

    /// <summary>The camera's place for each <see cref="HubView"/>.</summary>
    public required Vector2[] views;

    Sequence? moveCamEnum;

    public void MoveMenuCamera(HubView view, bool instantly)
    {
        var target = views[(int)view].WithZ(camTr.Position.Z);
        moveCamEnum?.Stop();
        if (instantly)
            camTr.Position = target;
        else
            moveCamEnum = Run(Travel(target));
    }

    static HubView ViewOf(CareerStage stage) => stage switch
    {
        CareerStage.Start => HubView.Courtyard,
        CareerStage.NextFight => HubView.Gate,
        CareerStage.Surgeon or CareerStage.Death => HubView.Surgery,
        _ => HubView.Quarters,
    };

    IEnumerator<Wait> Travel(Vector3 target)
    {
        var start = camTr.Position;
        for (float progress = 0; progress < 1;)
        {
            yield return Wait.EndOfFrame;
            progress += MovesPerSecond * Clock.Delta;
            camTr.Position = Maths.Lerp(start, target, Maths.SmoothStep(progress));
        }
    }
}
