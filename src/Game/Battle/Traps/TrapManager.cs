namespace Tarnwickfolk.Game;

/// <summary>Places an arena's traps, and settles their strikes.</summary>
public sealed class TrapManager : Component
{
    const float MiddleReach = 2;
    const float SidesBegin = 4;
    const float WallMargin = 1.5f;
    const float QuietSeconds = 0.1f;
    const float BlowSpeed = 1;
    const int Strength = 5;

    /// <summary>The middle one, the left one and the right one.</summary>
    public required Trap[] trap;

    BattleMaster battleMaster = null!;
    float lastSoundTimer;

    public int activeTraps { get; private set; }

    /// <summary>Places from one of them to all, each somewhere in its own stretch of the floor.</summary>
    public void SpawnTraps()
    {
        var (minX, maxX) = GameMaster.Instance.GetArenaXLimits();
        List<(Trap Trap, float From, float To)> unplaced =
        [
            (trap[0], -MiddleReach, MiddleReach),
            (trap[1], minX + WallMargin, -SidesBegin),
            (trap[2], SidesBegin, maxX - WallMargin),
        ];
        activeTraps = Rng.Range(1, trap.Length + 1);
        for (var placed = 0; placed < activeTraps; placed++)
        {
            var spot = Rng.Pick(unplaced);
            unplaced.Remove(spot);
            spot.Trap.Spawn(new Vector3(Rng.Range(spot.From, spot.To), 0, 0));
        }
    }

    public void DeactivateAllTraps()
    {
        foreach (var each in trap)
            each.Deactivate();
    }

    /// <summary>Wounds the duellist who is nearer to the point.</summary>
    public void TrapAttackSuccess(Vector3 point, int damage)
    {
        if (battleMaster.BattleHasEnded)
            return;

        var (one, two) = (battleMaster.cOne, battleMaster.cTwo);
        var victim = Vector3.DistanceSquared(one.Position, point) < Vector3.DistanceSquared(two.Position, point) ? one : two;
        victim.GetHit(AttackType.None, BlowSpeed, point.XY(), damage, Strength, HitSource.Trap);
    }

    /// <summary>Plays a trap's sound, unless another has only just been heard.</summary>
    internal void Sound(TrapSound sound)
    {
        if (lastSoundTimer > 0)
            return;

        LastSoundTime();
        SoundManager.instance.Trap(sound);
    }

    /// <summary>Keeps every trap quiet for a moment, so that no two are heard at once.</summary>
    public void LastSoundTime() => lastSoundTimer = QuietSeconds;

    protected override void OnCreate() => battleMaster = Scene.Get<BattleMaster>();

    protected override void OnStep() => lastSoundTimer = Math.Max(0, lastSoundTimer - Clock.Delta);
}
