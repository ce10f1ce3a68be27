namespace Tarnwickfolk.Driving;

public sealed partial class Sparring
{
    const float SecondsToTakeGuard = 0.25f;

    public static AttackType[] Attacks { get; } =
        [.. Enum.GetValues<AttackType>().Where(type => type.IsBlade() || type.IsPush())];

    public static bool IsHigh(AttackType attack) => attack >= AttackType.HighSwing;

    /// <summary>Gives a fighter a weapon and a shield, which he holds from the next <see cref="Line"/>.</summary>
    public static void Arm(CharacterMaster fighter, string weapon, string? shield = null)
    {
        fighter.cStats.weapon = Item<WeaponDefinition>(weapon);
        fighter.cStats.shield = shield is null ? null : Item<ShieldDefinition>(shield);
    }

    /// <summary>Stands both up afresh and unhurt, each in his guard.</summary>
    public Sparring Face(float apart, bool oursHigh, bool foeHigh)
    {
        Game.WaitUntil(() => Ours.IsBlocking && Foe.IsBlocking);
        Foe.Heal(Foe.cStats.maxHealth);
        Line(apart);
        if (oursHigh)
            Ours.PrepareAction(Vector2.Zero);
        if (foeHigh)
            Foe.PrepareAction(Vector2.Zero);
        Game.Wait(SecondsToTakeGuard);
        return this;
    }

    /// <summary>Gives ours the command for an attack of the stance that he is in.</summary>
    public void Begin(AttackType attack) => Ours.PrepareAction(attack switch
    {
        AttackType.LowSwing or AttackType.HighSwing => -Vector2.UnitX,
        AttackType.LowDown or AttackType.HighDown => -Vector2.UnitY,
        AttackType.LowUp or AttackType.HighUp => Vector2.UnitY,
        _ => Vector2.UnitX,
    });

    /// <summary>Has ours attack the standing foe, and tells what he met first: nothing after a miss or a clash.</summary>
    public BodyPart? Attack(AttackType attack, float apart, bool foeHigh)
    {
        BodyPart? met = null;
        Face(apart, IsHigh(attack), foeHigh).Foe.getHitEvent += Note;
        Begin(attack);
        Game.WaitUntil(() => Ours.IsCoolingDown);
        Foe.getHitEvent -= Note;
        return met;

        void Note() => met ??= Foe.lastBodyPartHit;
    }
}
