namespace Tarnwickfolk.Game;

/// <summary>What the damage model must know of the fighter whom a blow lands on, and what it tells him.</summary>
public interface IDamageTarget
{
    /// <summary>His speed toward the side that he faces; negative while he backs away.</summary>
    float ForwardSpeed { get; }

    AttackType CurrentAttack { get; }

    /// <summary>Neither preparing, attacking nor cooling down.</summary>
    bool IsBlocking { get; }

    bool isMultiplayer { get; }

    /// <summary>The health that the last blow cost him.</summary>
    int lastDmgTaken { set; }

    /// <summary>The armour that the last blow met.</summary>
    int lastDmgAbsorbed { set; }

    void DestroyShield();
}
