namespace Tarnwickfolk.Game;

// The shield, and the protection that fades after an arcade continue.
public sealed partial class CharacterStats
{
    const int ThrownShieldBonus = 3;
    const int MaxShieldDamage = 100;
    const float BlockedShare = 0.75f;

    double protectionStart;
    float protectionAmount;
    float protectionSeconds;

    /// <summary>The share of all damage that is warded off just now.</summary>
    public float Protection => protectionSeconds > 0
        ? Maths.Lerp(protectionAmount, 0, (float)(Clock.Time - protectionStart) / protectionSeconds)
        : 0;

    public void StartProtection(float amount, float seconds) =>
        (protectionStart, protectionAmount, protectionSeconds) = (Clock.Time, Maths.Clamp01(amount), seconds);

    public int Protect(int damage) => Protection > 0 ? Math.Max(1, Maths.Round((1 - Protection) * damage)) : damage;

    public void DamageShield(int damage) =>
        ForceDamageShield(Math.Clamp(Fighter.IsBlocking ? Maths.Round(damage * BlockedShare) : damage, 1, MaxShieldDamage));

    /// <summary>Costs the shield exactly this much, as the other device of an online duel has decided.</summary>
    public void ForceDamageShield(int damage)
    {
        oldShieldHealth = shieldHealth;
        shieldHealth = Math.Max(0, shieldHealth - damage);

        bool isMetal = shieldMat == EquipmentMaterial.Metal;
        var sound = (shieldHealth, Fighter.IsBlocking) switch
        {
            (0, _) => isMetal ? MaterialHit.MetalBreak : MaterialHit.WoodBreak,
            (_, true) => isMetal ? MaterialHit.MetalBlock : MaterialHit.WoodBlock,
            _ => isMetal ? MaterialHit.MetalGlance : MaterialHit.WoodGlance,
        };
        if (shieldHealth == 0)
            Fighter.DestroyShield();
        SoundManager.Instance.HitMaterial(sound);
    }

    void TakeOnShield(float speedFactor, int damage, int oppStrength, float offhandScale)
    {
        int blow = Maths.Round((speedFactor + (oppStrength - endurance) * FactorPerStrength) * damage);
        DamageShield(Protect(ScaleOffhand(blow, offhandScale)));
    }
}
