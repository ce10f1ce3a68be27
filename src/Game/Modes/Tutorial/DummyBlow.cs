namespace Tarnwickfolk.Game;

/// <summary>What a blade's blow on the dummy would be worth, factor by factor.</summary>
public readonly record struct DummyBlow(AttackType Attack, float VelocityX, float Y)
{
    public (float Factor, string? Key) Strength => Attack switch
    {
        AttackType.LowDown or AttackType.LowUp or AttackType.HighSwing => (0.8f, "Tutorial/QuickAttack"),
        AttackType.LowSwing or AttackType.HighUp => (1, "Tutorial/StandardAttack"),
        AttackType.HighDown => (2, "Tutorial/StrongAttack"),
        _ => (1, null),
    };

    /// <summary>The dummy stands to the left, so moving that way adds to the blow.</summary>
    public float Speed => 1 - CharacterMaster.BlowSpeedScale * VelocityX;

    public (float Factor, string Key) Height => Y switch
    {
        < 0.3f => (0.7f, "Tutorial/FeetHit"),
        < 0.8f => (0.9f, "Tutorial/LegsHit"),
        < 1.6f => (1.1f, "Tutorial/TorsoHit"),
        _ => (1.2f, "Tutorial/HeadHit"),
    };

    // Near enough the mean of the three factors.
    const float ShareOfEach = 0.33f;
    const int DamagePerTotal = 10;

    public float Total => (Strength.Factor + Speed + Height.Factor) * ShareOfEach;

    /// <summary>The number that floats from the dummy.</summary>
    public int Damage => Maths.Round(Total * DamagePerTotal);
}
