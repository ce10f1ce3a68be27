namespace Tarnwickfolk.Game;

public sealed partial class Throwable
{
    // The broken shaft leaps back and up, spinning mostly one way.
    const float LeastBreakSpin = -10, MostBreakSpin = 20, BreakSlant = -0.5f, LeastBreakForce = 10, MostBreakForce = 150;

    // The flat of a shield, within its rim, as a share of its radius.
    const float FaceShare = 0.7f;

    // How far to either side of a body part's long axis a javelin may stand.
    const float OffAxis = 0.1f;

    /// <summary>Behind everyone who is standing, where the point of a javelin that has run him through is drawn.</summary>
    public required SortingLayer ragdollLayer;

    SpriteView stuckSr = null!;
    SpriteView tipSr = null!;

    /// <summary>Whose side it is stuck in; the tutorial's dummy is on the second.</summary>
    public Side stuckInPlayer { get; private set; }

    public BodyPart stuckInBodyPart { get; private set; }

    /// <summary>The standing fighter whom it is stuck in.</summary>
    public CharacterMaster? stuckIn { get; private set; }

    public Ragdoll? stuckRagdoll { get; private set; }

    /// <summary>A broken javelin leaves its stub where it was stuck, and its shaft is of no use to anyone.</summary>
    public bool broken { get; private set; }

    bool IsInFlesh => stuckInBodyPart is not (BodyPart.Shield or BodyPart.Dummy);

    /// <summary>Lodges in the object; one that only catches a shield's rim bounces off.</summary>
    public void GetStuckIn(SceneObject target, Side side, BodyPart part, CharacterMaster? victim)
    {
        var place = part == BodyPart.Shield ? PlaceInShield(target, victim?.cStats.shieldRadius ?? 0) : PlaceInBody(target, part);
        if (place is null)
        {
            BounceOff();
            return;
        }

        (stuckIn, stuckInPlayer, stuckInBodyPart) = (victim, side, part);
        Enter(JavelinState.Stuck);
        rb.Stop();
        HandTo(target, Object);
        Object.LocalPosition = place.Value.WithZ();

        sr.sprite = null;
        stuckSr.sprite = throwableManager.SpriteOf(IsInFlesh ? JavelinSprite.BodyShaft : JavelinSprite.ShieldShaft);
        tipSr.sprite = throwableManager.SpriteOf(IsInFlesh ? JavelinSprite.BodyTip : JavelinSprite.ShieldTip);
        tipSr.sortingLayer = IsInFlesh ? ragdollLayer : default;
        (stuckSr.order, tipSr.order) = part switch { BodyPart.Shield => (60, 53), BodyPart.Dummy => (11, 9), _ => (43, 1) };
    }

    public void BreakShaft()
    {
        broken = true;
        stuckSr.sprite = throwableManager.SpriteOf(IsInFlesh ? JavelinSprite.BodyStub : JavelinSprite.ShieldStub);
        stuckSr.Object.SetParent(Object.Parent);
        Loosen();
        sr.sprite = throwableManager.SpriteOf(JavelinSprite.BrokenShaft);
        coll.size = breakCollSize;
        rb.simulated = true;
        rb.AddTorque(Rng.Range(LeastBreakSpin, MostBreakSpin) * -dir);
        rb.AddForce(new Vector2(BreakSlant * dir, 1) * Rng.Range(LeastBreakForce, MostBreakForce));
    }

    /// <summary>Goes over, as it stands, to the same part of a ragdoll that has taken the fighter's pose.</summary>
    public void TransferToRagdoll(Ragdoll ragdoll)
    {
        HandTo(ragdoll.GetRagdollPartTr(stuckInBodyPart), broken ? stuckSr.Object : Object);
        (stuckIn, stuckRagdoll) = (null, ragdoll);
    }

    void ComeUnstuck()
    {
        (stuckIn, stuckRagdoll, stuckInPlayer, stuckInBodyPart, broken) = (null, null, Side.None, default, false);
        stuckSr.sprite = tipSr.sprite = null;
        var stub = stuckSr.Object;
        stub.SetParent(Object);
        (stub.LocalPosition, stub.LocalAngle, stub.LocalScale) = (default, 0, Vector3.One);
    }

    Vector2? PlaceInShield(SceneObject shield, float radius)
    {
        const float Penetration = 0.8f;
        const float Rim = 0.1f;
        var place = shield.ToLocal(Position + Object.Up * Penetration).XY();
        var face = new Vector2(FaceShare * radius);
        return Math.Max(Math.Abs(place.X), Math.Abs(place.Y)) > radius + Rim ? null : Vector2.Clamp(place, -face, face);
    }

    // It runs on to the part's long axis, and is then kept within the part's picture.
    Vector2 PlaceInBody(SceneObject target, BodyPart part)
    {
        var height = target.ToLocal(Position + Object.Up * Math.Abs(target.ToLocal(Position).X)).Y;
        if (part == BodyPart.Dummy)
            return new Vector2(0, height);

        var (lowest, highest) = part switch
        {
            BodyPart.Head => (0.05f, 0.35f),
            BodyPart.Torso => (-0.05f, 0.48f),
            BodyPart.Legs => (-0.3f, -0.075f),
            BodyPart.Feet => (-0.2f, -0.01f),
            _ => (-0.05f, 0.38f),
        };
        return new Vector2(Rng.Range(-OffAxis, OffAxis), Math.Clamp(height, lowest, highest));
    }
}
