namespace Tarnwickfolk.Game;

/// <summary>A floor hazard that recharges, warns and strikes until the battle ends.</summary>
public sealed class Trap : Component
{
    const float StrikeRadius = 0.5f;

    // Traps are staggered, so that they do not all strike together.
    const float LeastRecharge = 1, MostRecharge = 5, LeastStartOffset = 3, MostStartOffset = 6;

    public int damage;
    public float prepareDuration;
    public float attackDuration;
    public required LayerMask layerMask;

    TrapManager trapManager = null!;
    float rechargeDuration;
    float startOffset;
    float timer;
    bool hasHitVictim;

    public TrapPhase Phase { get; private set; }

    public void Spawn(Vector3 position)
    {
        (Object.Shown, Position) = (true, position);
        Recharge(startOffset);
    }

    public void Deactivate() => Enter(TrapPhase.Off, 0, "off");

    /// <summary>Quiets it for a moment, as a trap's sound does; the traps of a battle share their quiet.</summary>
    public void SetLastSoundTime() => trapManager.LastSoundTime();

    protected override void OnCreate()
    {
        trapManager = Scene.Get<TrapManager>();
        rechargeDuration = Rng.Range(LeastRecharge, MostRecharge);
        startOffset = Rng.Range(LeastStartOffset, MostStartOffset);
    }

    protected override void OnStep()
    {
        timer -= Clock.Delta;
        switch (Phase, IsOver: timer <= 0)
        {
            case (TrapPhase.Recharging, true):
                Prepare();
                break;
            case (TrapPhase.Preparing, true):
                Attack();
                break;
            case (TrapPhase.Attacking, false):
                CheckForVictim();
                break;
            case (TrapPhase.Attacking, true):
                Recharge(rechargeDuration);
                break;
        }
    }

    void Recharge(float duration) => Enter(TrapPhase.Recharging, duration, "off");

    void Prepare()
    {
        Enter(TrapPhase.Preparing, prepareDuration, "prep");
        trapManager.Sound(TrapSound.Prepare);
    }

    void Attack()
    {
        hasHitVictim = false;
        Enter(TrapPhase.Attacking, attackDuration, "att");
        trapManager.Sound(TrapSound.Strike);
    }

    void Enter(TrapPhase phase, float duration, string trigger)
    {
        (Phase, timer) = (phase, duration);
        Get<Animator>().SetTrigger(trigger);
    }

    // One strike wounds once, however long a fighter stands in it.
    void CheckForVictim()
    {
        if (hasHitVictim || !Physics.Overlaps(Position.XY(), StrikeRadius, layerMask))
            return;

        hasHitVictim = true;
        trapManager.TrapAttackSuccess(Position, damage);
    }
}
