namespace Tarnwickfolk.Game;

// How a blow becomes lost health. Only the record of a fighter, an IDamageTarget, takes blows.
public sealed partial class CharacterStats
{
    /// <summary>The scale of an off-hand blow's damage.</summary>
    public const float OffhandScale = 1;

    /// <summary>Given in place of a scale for a blow of the main hand, the only kind that can be critical.</summary>
    public const float MainHand = -1;

    const float FactorPerSpeed = 0.1f;
    const float ThrownFactor = -0.75f;
    const float FactorPerDamage = 0.18f;
    const float FactorPerStrength = 0.2f;
    const int DamagePerFactor = 10;
    const int DamageDieSides = 6;

    // A weapon without damage must not profit from its bearer's strength.
    const int HarmlessDamage = -99;

    const int GrazeDamage = 5;
    const int WeakerGrazeOneIn = 2;
    const int GloveCoversUpperArmOneIn = 3;
    const int OverheadMissesCriticalOneIn = 4;
    const int LightHitBelow = 10;
    const int MaxDamage = 999;
    const int MaxOnlineDamage = byte.MaxValue;

    const int CriticalOdds = 30;
    const int MaxCriticalChances = 10;
    const int MaxCriticalEdge = 99;
    const float CriticalDamagePerEdge = 0.3f;
    const int MinCriticalRoll = 10, MaxCriticalRoll = 14;

    IDamageTarget Fighter => field ??= Get<IDamageTarget>();

    /// <summary>Takes a blow on a body part, the shield or the weapon, and tells what it did to the fighter.</summary>
    public HitType TryDamage(AttackType attType, float attVel, BodyPart bodyPart, int damage, int oppStrength, float offhandScale)
    {
        bool isThrown = attType == AttackType.Throw;
        float speedFactor = Fighter.ForwardSpeed * FactorPerSpeed + attVel + 1 + (isThrown ? ThrownFactor : 0);
        if (damage == 0)
            damage = HarmlessDamage;

        if (bodyPart == BodyPart.Shield)
            TakeOnShield(speedFactor, isThrown ? damage + ThrownShieldBonus : damage, oppStrength, offhandScale);
        else if (CoverOf(bodyPart) is var (armour, bonus))
            damage = CalculateDamage(speedFactor + bonus, damage, armour, oppStrength, endurance);

        if (bodyPart is BodyPart.Shield or BodyPart.Weapon || damage < 1)
        {
            Fighter.lastDmgTaken = 0;
            return HitType.None;
        }

        return Wound(damage, oppStrength, offhandScale);
    }

    public int CalculateDamage(float factor, int damage, int armour, int strength, int endurance)
    {
        Fighter.lastDmgAbsorbed = armour;
        int roll = Dice.Roll(1, DamageDieSides);
        float force = (damage - armour) * FactorPerDamage + (strength - endurance) * FactorPerStrength + factor;
        return Maths.Round(Math.Clamp(force * DamagePerFactor + Maths.Round(force * roll), GrazeDamage, MaxDamage));
    }

    /// <summary>Loses exactly this much health, as the other device of an online duel has decided.</summary>
    public void ForceTakeDamage(int damage) => health = Math.Max(0, health - damage);

    /// <summary>Any whole number from the one to the other, both included.</summary>

    static int ScaleOffhand(int damage, float offhandScale) =>
        offhandScale < 0 ? damage : Math.Max(1, Maths.Round(damage * offhandScale));

    // An upper arm lies partly under the body's armour and partly under the glove.
    (int Armour, float Bonus)? CoverOf(BodyPart part) => part switch
    {
        BodyPart.Head => (headArmor, 0.2f),
        BodyPart.Torso => (torsoArmor, 0.1f),
        BodyPart.UpperArmLeft or BodyPart.UpperArmRight =>
            CoverOf(Rng.OneIn(GloveCoversUpperArmOneIn) ? BodyPart.LowerArmLeft : BodyPart.Torso),
        BodyPart.LowerArmLeft or BodyPart.LowerArmRight => (handArmor, -0.2f),
        BodyPart.Legs => (legArmor, -0.1f),
        BodyPart.Feet => (feetArmor, -0.3f),
        _ => null,
    };

    HitType Wound(int damage, int oppStrength, float offhandScale)
    {
        int edge = oppStrength + 1 - endurance;
        bool isCritical = offhandScale < 0 && RollCritical(edge);
        if (isCritical)
            damage += CriticalBonus(edge);

        damage = Math.Clamp(damage, GrazeDamage, Fighter.isMultiplayer ? MaxOnlineDamage : MaxDamage);
        if (damage == GrazeDamage && Rng.OneIn(WeakerGrazeOneIn))
            damage = Dice.Roll(1, GrazeDamage - 1);

        damage = Protect(ScaleOffhand(damage, offhandScale));
        ForceTakeDamage(damage);
        Fighter.lastDmgTaken = damage;

        return (health, damage) switch
        {
            (0, _) => isCritical ? HitType.KilledByCritical : HitType.Killed,
            (_, < LightHitBelow) => HitType.Light,
            _ => isCritical ? HitType.Critical : HitType.Hit,
        };
    }

    // An overhead blow leaves the one who deals it wide open.
    bool RollCritical(int edge) =>
        Rng.Range(0, CriticalOdds) < Math.Clamp(edge, 1, MaxCriticalChances)
        || (Fighter.CurrentAttack == AttackType.HighDown && !Rng.OneIn(OverheadMissesCriticalOneIn));

    static int CriticalBonus(int edge) =>
        Maths.Round(Math.Clamp(edge, 1, MaxCriticalEdge) * CriticalDamagePerEdge * Dice.Roll(MinCriticalRoll, MaxCriticalRoll));
}
