namespace Tarnwickfolk.Game;

public sealed partial class CharacterMotor : ICheckedComponent
{
    const string HopTrigger = "Jump";
    const float HopSeconds = 1;
    const float SteeringForce = 20;
    const float GroundTestRadius = 0.1f;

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

        if (jumpTimer < HopSeconds)
            SteerHop();
        else if (grounded)
            RiseFromWall();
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
        AddForce(prefVelocity * SteeringForce * (1 - Math.Abs(jumpTimer - Middle) / Middle));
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

    // His foot rights him by rolling, which a wall can stop; then only friction holds him aslant, and this cancels it.
    void RiseFromWall()
    {
        const float FootRadius = 0.4f;
        const float Upright = 3;
        const float FrictionTorque = 4.4f;
        var (lean, rollsTo) = (Math.Abs(Object.Angle), Math.Sign(Object.Angle));
        var rim = (Position + Object.Up * FootRadius).XY() + new Vector2(rollsTo * FootRadius, 0);
        if (lean > Upright && Physics.Overlaps(rim, GroundTestRadius, environmentMask))
            rb.AddTorque(-rollsTo * FrictionTorque);
    }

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
