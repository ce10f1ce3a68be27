namespace Tarnwickfolk.Game;

/// <summary>One side's on-screen joysticks and buttons. They recede while their player uses keys or a pad.</summary>
public sealed class TouchControls : Component
{
    const float EdgeMargin = 1;

    /// <summary>In a view that two fighters share, the javelin buttons keep to the very edges, clear of both men.</summary>
    const float SharedThrowEdgeMargin = 0.5f;
    const float ThumbY = -1.8f;
    const float ThrowY = 0.2f, SecondSideThrowY = 0.3f;
    const float SplitEdgeMargin = 0.6f;
    const float SplitThumbY = 2;
    const float SplitThrowDistance = 0.6f;
    const float SplitScale = 0.8f;
    const float RecededOpacity = 0.4f;
    const float FadePerSecond = 3;

    // Wider than they look, for a thumb that reaches round the edge of a tablet.
    static readonly (Vector2 Size, Vector2 Offset)[] SplitMoveAreas =
        [(new(1.6f, 1.6f), new(-0.2f, 0)), (new(1.4f, 1.6f), new(-0.1f, 0))];

    public Side side;
    public required Joystick jumpJoystick;
    public required Joystick actionJoystick;
    public required FadeGroup controlBtns;
    public required TouchButton throwBtn;
    public required SceneObject moveBtns;
    public required SceneObject actBtns;

    Camera cam = null!;

    /// <summary>Left and right.</summary>
    public TouchButton[] moveBtn => field ??= [.. moveBtns.FindAll<TouchButton>()];

    /// <summary>Left, up, right, down and middle.</summary>
    public TouchButton[] actBtn => field ??= [.. actBtns.FindAll<TouchButton>()];

    public bool IsReceded { get; set; }

    public static TouchControls Of(Side side) => Scene.FindAll<TouchControls>().First(controls => controls.side == side);

    /// <summary>Where a pixel lies among the controls.</summary>
    public Vector2 PointAt(Vector2 pixel) => cam.ScreenToWorld(pixel).XY();

    /// <summary>The shown button of either side that lies under a pixel.</summary>
    public TouchButton? ButtonAt(Vector2 pixel) => Physics.Overlap(PointAt(pixel), 0, Object.Layer)?.Object.Find<TouchButton>();

    /// <summary>Places the buttons and leaves them hidden.</summary>
    public void LayOut(ControlLayout layout)
    {
        if (layout == ControlLayout.SplitScreen)
            LayOutHalf();
        else
            LayOutUpright(shared: layout == ControlLayout.SharedView);
        throwBtn.Object.Shown = moveBtns.Shown = actBtns.Shown = false;
    }

    protected override void OnCreate() => cam = Scene.Get("UICamera").Get<Camera>();

    protected override void OnFrame() => controlBtns.opacity =
        Maths.MoveTowards(controlBtns.opacity, IsReceded ? RecededOpacity : 1, FadePerSecond * Clock.RealDelta);

    static void Place(SceneObject group, Vector2 position, float angle, float scale) =>
        (group.LocalPosition, group.LocalAngle, group.LocalScale) = (position.WithZ(), angle, new Vector3(scale));

    void LayOutUpright(bool shared)
    {
        var x = GameMaster.GetDistToScreenXEdge() - EdgeMargin;
        var scale = GameMaster.Instance.ControlScale;
        var throwX = shared ? GameMaster.GetDistToScreenXEdge() - SharedThrowEdgeMargin : x;
        var throwPlace = shared && side == Side.Two
            ? new Vector2(-throwX, ThrowY)
            : new Vector2(throwX, side == Side.One ? ThrowY : SecondSideThrowY);
        Place(moveBtns, new(-x, ThumbY), 0, scale);
        Place(actBtns, new(x, ThumbY), 0, scale);
        Place(throwBtn.Object, throwPlace, 0, scale);
    }

    void LayOutHalf()
    {
        var (up, turn) = (SplitHalf.UpOf(side), SplitHalf.TurnOf(side));
        var rightThumb = new Vector2(GameMaster.GetDistToScreenXEdge() - SplitEdgeMargin, SplitThumbY) * -up.X;
        Place(moveBtns, rightThumb with { Y = -rightThumb.Y }, turn, SplitScale);
        Place(actBtns, rightThumb, turn, SplitScale);
        Place(throwBtn.Object, rightThumb + up * SplitThrowDistance, turn, SplitScale);
        for (var i = 0; i < moveBtn.Length; i++)
        {
            var area = moveBtn[i].Get<BoxShape>();
            (area.size, area.offset) = SplitMoveAreas[i];
        }
    }
}
