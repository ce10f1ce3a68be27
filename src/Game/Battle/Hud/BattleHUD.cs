namespace Tarnwickfolk.Game;

/// <summary>What a battle shows over the arena: a bar for each side, floating texts, and the flash of a death.</summary>
public sealed partial class BattleHUD : Component
{
    /// <summary>Stands for the shield's health of a fighter who has none.</summary>
    public const int NoShield = -1;

    const float EdgeMargin = 0.2f;
    const float SplitScale = 0.825f;

    static readonly Vector2 P1SplitPlace = new(0, 0.2f);
    static readonly Vector2 P2SplitPlace = new(0, -4.9f);

    public required HealthBar p1Health;
    public required HealthBar p2Health;

    RagdollManager ragdollManager = null!;

    static bool IsSplit => GameMaster.Instance.IsSplitScreen;

    public void ToggleHUD(bool on) => p1Health.Object.Shown = p2Health.Object.Shown = actionTextsGO.Shown = on;

    public void SetP1StartHealth(int startHealth, int curHealth, int shieldHealth) =>
        p1Health.Begin(startHealth, curHealth, shieldHealth);

    public void SetP2StartHealth(int startHealth, int curHealth, int shieldHealth) =>
        p2Health.Begin(startHealth, curHealth, shieldHealth);

    /// <summary>Shows the fighter as he is now, without a trail or a text.</summary>
    public void ShowFighter(Side bar, CharacterMaster fighter)
    {
        var stats = fighter.cStats;
        BarOf(bar).Begin(stats.maxHealth, stats.health, fighter.GetHasShield() ? stats.shieldHealth : NoShield);
        SetPlayerInfo(bar, stats.name);
    }

    public void SetP1Health(int health, HitType hitType, int damage) => SetHealth(Side.One, health, hitType, damage);

    public void SetP2Health(int health, HitType hitType, int damage) => SetHealth(Side.Two, health, hitType, damage);

    /// <param name="damage">What was lost or, by a heal, gained.</param>
    public void SetHealth(Side side, int health, HitType hitType, int damage)
    {
        var bar = BarOf(side);
        if (health == bar.CurHealth)
            return;

        var origin = health > 0 ? bar.Torso : CorpseOf(side);
        var type = health > bar.CurHealth ? ActionTextType.Heal : TextOfLoss(hitType, isLethal: health <= 0);
        if (type is not null && origin is not null)
            SpawnActionText(type.Value, damage, origin.Position.XY());
        bar.SetHealth(health);
    }

    /// <param name="firstTime">Whether this is a new shield's full health.</param>
    public void SetShieldHealth(Side bar, int shieldHealth, bool firstTime) => BarOf(bar).SetShield(shieldHealth, firstTime);

    public void SetPlayerInfo(Side bar, string name) => BarOf(bar).fighterName.text = name;

    /// <summary>The bar's floating texts start at this fighter from now on.</summary>
    public void SetTrackedFighter(Side bar, SceneObject fighter) => BarOf(bar).Torso = fighter.Child("Torso");

    public void SetTrainerStartInventory(Side side, int stones, int wines, int shields) =>
        BarOf(side).SetStock(stones, wines, shields);

    public void UpdateTrainerInventoryItem(Side side, ConsumableType item, int amount) => BarOf(side).SetCount(item, amount);

    protected override void OnCreate()
    {
        ragdollManager = Scene.Get<RagdollManager>();
        cam = Scene.Get("Camera").Get<Camera>();
        uiCam = Scene.Get("UICamera").Get<Camera>();
        actionText = Pool.Members<ActionText>(actionTextsGO, "ActionText");
        SetTrackedFighter(Side.One, Scene.Get("P1"));
        SetTrackedFighter(Side.Two, Scene.Get("P2"));
    }

    protected override void OnFirstFrame()
    {
        if (IsSplit)
        {
            p1Health.Place(P1SplitPlace, SplitHalf.TurnOf(Side.One), -SplitScale);
            p2Health.Place(P2SplitPlace, SplitHalf.TurnOf(Side.Two), -SplitScale);
            return;
        }

        var corner = new Vector2(GameMaster.GetDistToScreenXEdge() - EdgeMargin, 0);
        var scale = GameMaster.Instance.ScreenSize switch { ScreenSize.Small => 1, ScreenSize.Big => 0.85f, _ => 0.925f };
        p1Health.Place(corner, 0, -scale);
        p2Health.Place(-corner, 0, scale);
    }

    static ActionTextType? TextOfLoss(HitType hitType, bool isLethal) => (hitType, isLethal) switch
    {
        (HitType.Light or HitType.KnockBack, false) => ActionTextType.LightHit,
        (HitType.Hit, false) => ActionTextType.Hit,
        (HitType.Critical, false) => ActionTextType.Critical,
        (HitType.Killed, true) => ActionTextType.Kill,
        (HitType.KilledByCritical, true) => ActionTextType.CriticalKill,
        _ => null,
    };

    // In a team the latest ragdoll to be handed out may be a comrade's, who needed it for his broken shield.
    SceneObject? CorpseOf(Side side) =>
        (BarOf(side).Torso.FindAbove<CharacterGore>()?.assignedRagdoll ?? ragdollManager.GetLatestRagdollInUse(side))
        ?.GetRagdollPartTr(BodyPart.Torso);

    HealthBar BarOf(Side side) => side == Side.One ? p1Health : p2Health;
}
