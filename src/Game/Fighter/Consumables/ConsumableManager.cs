namespace Tarnwickfolk.Game;

/// <summary>Keeps the items that trainers throw, and applies them to the two duellists.</summary>
public sealed class ConsumableManager : Component
{
    const int StoneDamage = 10;
    const int StoneStrength = 5;
    const float StoneSpeed = 1;

    /// <summary>The stone and the wine.</summary>
    public required Sprite[] consumableSprite;
    public int p1HealAmount = 20;
    public int p2HealAmount = 20;

    List<Consumable> consumable = [];
    BattleHUD? battleHUD;
    CharacterMaster p1 = null!;
    CharacterMaster p2 = null!;

    /// <summary>Once a battle has a winner, stones that are still in the air harm no one.</summary>
    public bool BattleIsDecided { get; set; }

    /// <summary>Puts an item in a trainer's hand.</summary>
    /// <returns>What to throw it by, or -1 when every item is in play.</returns>
    public int EquipConsumable(ConsumableType type, Side target, SceneObject equipper, ShieldDefinition? shield = null)
    {
        var index = consumable.FindIndex(static item => !item.spawned);
        if (index >= 0)
            consumable[index].SpawnAs(type, target, equipper, shield);
        return index;
    }

    public void ThrowConsumable(int index) => consumable[index].Throw();

    /// <summary>Whether such an item is held, flying or lying.</summary>
    public bool ConsumableExists(Side team, ConsumableType type) => FindInPlay(team, type) is not null;

    public float GetTeamConsumableXPosition(Side team, ConsumableType type) => FindInPlay(team, type)?.Position.X ?? 0;

    public void SetHealAmounts(int first, int second) => (p1HealAmount, p2HealAmount) = (first, second);

    /// <summary>A fighter who dies while catching something does not get it.</summary>
    public void StopConsumablesBeingConsumed(Side team)
    {
        foreach (var item in consumable)
        {
            if (item.IsBeingConsumed() && item.target == team)
                item.Despawn();
        }
    }

    internal CharacterMaster FighterOf(Side side) => side == Side.Two ? p2 : p1;

    internal ItemColor? GetTargetColor(Side target) => target == Side.None ? null : FighterOf(target).cSprites.ItemColor;

    internal SceneObject GetPickupTr(Side side, ConsumableType type) =>
        FighterOf(side).GetBodyPartTr(type == ConsumableType.Wine ? BodyPart.Head : BodyPart.Shield);

    internal void ConsumableEffect(ConsumableType type, Side side, Vector2 point, ShieldDefinition? shield)
    {
        var fighter = FighterOf(side);
        switch (type)
        {
            case ConsumableType.Shield:
                fighter.EquipShield(shield);
                battleHUD?.SetShieldHealth(side, fighter.cStats.shieldHealth, firstTime: true);
                battleHUD?.SpawnActionText(ActionTextType.ShieldGained, 0, point);
                SoundManager.instance.Equip(EquipKind.Shield);
                break;
            case ConsumableType.Wine:
                var amount = side == Side.Two ? p2HealAmount : p1HealAmount;
                fighter.Heal(amount);
                battleHUD?.SetHealth(side, fighter.GetHealth(), HitType.None, amount);
                SoundManager.instance.Consume();
                break;
            case ConsumableType.Stone when BattleIsDecided:
                ShatterStone(side, point.WithZ());
                break;
            default:
                fighter.GetHit(AttackType.Throw, StoneSpeed, point, StoneDamage, StoneStrength, HitSource.Stone);
                SoundManager.instance.HitMaterial(MaterialHit.Stone);
                break;
        }
    }

    // Each trainer's stones have a flash of their own.
    internal void ShatterStone(Side target, Vector3 point)
    {
        SoundManager.instance.HitMaterial(MaterialHit.Stone);
        if (target != Side.None)
            ImpactEffect.Play(Child(target == Side.Two ? "ConsumeFX1" : "ConsumeFX2"), point);
    }

    protected override void OnCreate()
    {
        consumable = Pool.Members<Consumable>(Object, "Consumable");
        battleHUD = Scene.Find<BattleHUD>();
        p1 = Scene.Get("P1").Get<CharacterMaster>();
        p2 = Scene.Get("P2").Get<CharacterMaster>();
    }

    Consumable? FindInPlay(Side team, ConsumableType type)
    {
        foreach (var item in consumable)
        {
            if (item.spawned && item.target == team && item.type == type)
                return item;
        }

        return null;
    }
}
