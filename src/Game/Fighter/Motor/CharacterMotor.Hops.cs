namespace Tarnwickfolk.Game;

public sealed partial class CharacterMotor : ICheckedComponent
{
    const string HopTrigger = "Jump";
    const float HopSeconds = 1;
    const float SteeringForce = 20;
    const float GroundTestRadius = 0.1f;

    // The most that friction can hold against his weight on the foot, and how much more a corner of his bulk holds.
    const float FootFrictionTorque = 4.4f;
    const float HipLeverage = 2;

    // However he is steered, a hop leans at most so far sideways, and rises at least so far.
    static readonly Vector2 FlattestHop = new(-0.75f, 1), SteepestHop = new(0.75f, 3);

    public float jumpForce = 225;
    public Vector2 maxVel = new(8, 5);

    float jumpTimer = HopSeconds;
    bool grounded = true;

    /// <summary>Where he would like to go. It only steers a hop: fighters do not walk.</summary>
    public Vector2 prefVelocity { get; set; }

    public bool IsGrounded => grounded;

    /// <summary>His speed toward the side that he faces.</summary>
    public float ForwardSpeed => rb.Velocity.X * -dir;

    public void Jump(Vector2 direction)
    {
        const float RightingPerDegree = 0.5f;
        const float LeanIntoHop = 5;
        if (!grounded)
            return;

        var jumpVelocity = Vector2.Clamp(direction.Normalised() + Vector2.UnitY, FlattestHop, SteepestHop);
        jumpVelocity.X += BendAwayFromEnemy(jumpVelocity.X);
        if (IsPressedToward(Math.Sign(jumpVelocity.X)))
            jumpVelocity.X = 0;
        rb.Velocity = rb.Velocity with { Y = 0 };
        AddForce(jumpVelocity * jumpForce);
        rb.AddTorque(-Object.Angle * RightingPerDegree - LeanIntoHop * jumpVelocity.X);
        ShowHop();
        actionTriggered?.Invoke(ActionCode.Hop);
        jumpTimer = 0;
    }

    /// <summary>The legs' part of a hop, which is all that an online copy plays itself.</summary>
    public void ShowHop() => animLegs.SetTrigger(HopTrigger);

    public void AddForce(Vector2 force)
    {
        rb.AddForce(force);
        rb.Velocity = Vector2.Clamp(rb.Velocity, -maxVel, maxVel);
    }

    public void StopXMotion() => rb.Velocity = rb.Velocity with { X = 0 };

    public IEnumerable<string> Problems() => Child<Animator>(Rig.Legs).controller?.Lacks(HopTrigger) ?? [];

    protected override void OnStep()
    {
        if (!alive)
            return;

        // An online copy follows his owner's body, which is righted on the owner's device.
        if (jumpTimer < HopSeconds)
            SteerHop();
        else if ((grounded || IsFootOnFloor()) && !cMaster.IsRemote)
            RiseFromObstacle();
        KeepToOwnSide();
        TestGround();
    }

    // A fighter cannot turn round, so he must not hop over an enemy who has been knocked flat.
    void KeepToOwnSide()
    {
        const float Closest = 0.6f;
        const float PartingSpeedPerUnit = 10;
        if (cMaster.enemy is not { IsAlive: true } enemy)
            return;

        var gap = (Position.X - enemy.Position.X) * dir;
        if (Math.Abs(gap) < Closest)
            rb.Velocity = rb.Velocity with { X = -dir * Math.Min(ForwardSpeed, (gap - Closest) * PartingSpeedPerUnit) };
    }

    // Two fighters chest to chest would otherwise climb each other.
    float BendAwayFromEnemy(float sideways)
    {
        const float Crowded = 1;
        const float ClearlyBackward = 0.2f;
        const float Recoil = 1.5f;
        var toEnemy = cMaster.enemy is { } enemy ? enemy.Position.X - Position.X : float.MaxValue;
        return Math.Abs(toEnemy) < Crowded && sideways * dir < ClearlyBackward ? toEnemy + Recoil * dir : 0;
    }

    // The steering swells to the middle of the hop and fades again.
    void SteerHop()
    {
        const float Middle = HopSeconds / 2;
        jumpTimer = Math.Min(jumpTimer + Clock.Delta, jumpTimer < Middle ? Middle : HopSeconds);
        LeanIntoTurn();
        var steering = prefVelocity * SteeringForce * (1 - Math.Abs(jumpTimer - Middle) / Middle);
        if (IsPressedToward(Math.Sign(steering.X)))
            steering.X = 0;
        AddForce(steering);
    }

    void LeanIntoTurn()
    {
        const float BackwardTorque = 10;
        const float ForwardTorque = 5;
        const float FastestLean = 50;
        if (prefVelocity.X * rb.Velocity.X >= 0)
            return;

        rb.AddTorque(-Math.Sign(prefVelocity.X) * (prefVelocity.X * dir > 0 ? BackwardTorque : ForwardTorque));
        rb.AngularVelocity = Math.Clamp(rb.AngularVelocity, -FastestLean, FastestLean);
    }

    // His foot rights him by rolling, which a wall, the dummy or a foe pressed against him can stop, at the foot or at the
    // bulk's lower corner; then only friction holds him aslant, and this overcomes it, however far over he lies. In the
    // open it never acts.
    void RiseFromObstacle()
    {
        const float Upright = 3;
        var lean = Object.Angle;
        if (Math.Abs(lean) <= Upright)
            return;

        var rollsTo = Math.Sign(lean);
        if (IsObstacleAt(BulkEdge(rollsTo, 0)))
            rb.AddTorque(-rollsTo * FootFrictionTorque * HipLeverage);
        else if (IsObstacleAt(FootRim(rollsTo)))
            rb.AddTorque(-rollsTo * FootFrictionTorque);
    }

    // Steered into what he already touches, he would push against it from his foot and tip over backward.
    bool IsPressedToward(int side) =>
        side != 0 && (IsObstacleAt(FootRim(side)) || IsObstacleAt(BulkEdge(side, 0)) || IsObstacleAt(BulkEdge(side, 0.5f)));

    Vector2 FootRim(int side) => Position.XY() + Object.Up.XY() * foot.offset.Y + new Vector2(side * foot.radius, 0);

    /// <param name="height">From the bottom of his bulk, 0, to its top, 1.</param>
    Vector2 BulkEdge(int side, float height)
    {
        var up = Object.Up.XY();
        var across = new Vector2(up.Y, -up.X) * side * (bulk.size.X / 2);
        return Position.XY() + across + up * (bulk.offset.Y + (height - 0.5f) * bulk.size.Y);
    }

    // Whether his foot touches the floor below its middle. Far over, wedged between a wall and the floor, it still does
    // while the point that the ground test tries, his centre of mass on the foot's rim, is clear of the floor.
    bool IsFootOnFloor()
    {
        var footCentre = Position.XY() + Object.Up.XY() * foot.offset.Y;
        return Physics.Overlaps(footCentre - new Vector2(0, foot.radius), GroundTestRadius, environmentMask);
    }

    bool IsObstacleAt(Vector2 point) => Physics.Overlaps(point, GroundTestRadius, obstacleMask);

    void TestGround()
    {
        if (grounded == Physics.Overlaps(Position.XY(), GroundTestRadius, environmentMask))
            return;

        grounded = !grounded;
        duster.Replay();
        if (!grounded)
            return;

        if (!cMaster.IsRemote)
            rb.Velocity /= 2;
        Sound.Land(LandKind.Feet);
    }

    void SteadyBody() => rb.AngularVelocity /= 2;
}
