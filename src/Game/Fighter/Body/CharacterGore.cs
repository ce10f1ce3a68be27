namespace Tarnwickfolk.Game;

/// <summary>Knows a fighter's body: where a blow lands, the wounds that it leaves, and the ragdoll that he will become.</summary>
public sealed class CharacterGore : Component
{
    const float GuardedShieldBonus = 0.3f;

    // Now and then a blow lands on the part next to the one that it was nearest.
    const int BelowHeadOneIn = 3, AboveFeetOneIn = 3, OnArmOneIn = 4;

    readonly Slots<GoreSlot> bodyPartGoreLevel = new();
    RagdollManager ragdollManager = null!;

    public CharacterMaster cMaster { get; private set; } = null!;

    public Anatomy cBodyPart { get; private set; } = null!;

    public SceneObject cShield { get; private set; } = null!;

    public SceneObject cWeapon { get; private set; } = null!;

    public SceneObject? cOffhandWeapon { get; private set; }

    public SceneObject cThrowHand => cShield.Parent!;

    public GoreLevel gore { get; private set; }

    public Ragdoll? assignedRagdoll { get; private set; }

    public BodyPart GetBodyPartHit(Vector2 point)
    {
        var (nearest, nearestSquared) = NearestPart(point);
        var part = nearest switch
        {
            BodyPart.Feet when Rng.OneIn(AboveFeetOneIn) => BodyPart.Legs,
            BodyPart.Head when Rng.OneIn(BelowHeadOneIn) => BodyPart.Torso,
            BodyPart.Torso when Rng.OneIn(OnArmOneIn) => Rng.OneIn(2) ? BodyPart.LowerArmLeft : BodyPart.LowerArmRight,
            _ => nearest,
        };

        var reach = cMaster.cStats.shieldRadius + (cMaster.IsBlocking ? GuardedShieldBonus : 0);
        var isCovered = nearestSquared > Vector2.DistanceSquared(cShield.Position.XY(), point) - reach * reach;
        return cMaster.GetHasShield() && isCovered ? BodyPart.Shield : part;
    }

    /// <summary>Shows the last blow, unless it was stopped or light.</summary>
    public void GetHit(BodyPart part)
    {
        if (gore == GoreLevel.None || cMaster.lastHitType < HitType.Hit)
            return;

        Wound(part);
        cBodyPart.Bleed(part);
    }

    /// <summary>Makes the part's wound worse, for players who want to see wounds.</summary>
    public void Wound(BodyPart part)
    {
        if (gore == GoreLevel.Wounds && part.WoundSlot() is { } slot)
            AddCharacterGore(slot);
    }

    public void ResetCharacterGore()
    {
        bodyPartGoreLevel.Fill(0);
        cBodyPart.ClearWounds();
    }

    public Sprite? GetBodyPartGore(GoreSlot slot) => cBodyPart[slot].sprite;

    public Sprite? GetRagdollBodyPartGore(GoreSlot slot) => assignedRagdoll?.GetRagdollBodyPartGore(slot);

    public SceneObject GetBodyPartTr(BodyPart part) => part switch
    {
        BodyPart.Shield => cShield,
        BodyPart.Weapon => cWeapon,
        _ => cBodyPart.Holder(part),
    };

    /// <summary>Reserves his ragdoll. There are too few for whole teams, whose fighters get theirs as they fall.</summary>
    public void AssignRagdoll() => assignedRagdoll = BattleTeams.TeamBattle ? null : ragdollManager.AssignRagdoll(cMaster.Team);

    public Ragdoll EnsureRagdoll() => assignedRagdoll ??= ragdollManager.AssignRagdoll(cMaster.Team);

    /// <summary>The part of the corpse that he left: in a team battle his own, and otherwise his side's latest.</summary>
    public SceneObject? GetLatestSpawnedRagdollPartTr(BodyPart part) =>
        (BattleTeams.TeamBattle ? assignedRagdoll : ragdollManager.GetLatestRagdollSpawned(cMaster.Team))?.GetRagdollPartTr(part);

    public void Die(BodyPart part, AttackType attack) => ragdollManager.SpawnRagdoll(this, part, attack);

    public void DestroyShield()
    {
        EnsureRagdoll().DropBrokenShield(cMaster);
        cMaster.cSprites.SetCharacterSprite(SpriteSlot.Shield, null);
    }

    protected override void OnCreate()
    {
        cMaster = Get<CharacterMaster>();
        ragdollManager = Scene.Get<RagdollManager>();
        cBodyPart = new Anatomy(Object, "Bleeder");
        cShield = Child(Rig.Shield);
        cWeapon = Child(Rig.Weapon);
        cOffhandWeapon = Object.FindChild(Rig.OffhandWeapon);
    }

    protected override void OnFirstFrame() => gore = GameMaster.Instance.GoreLevel;

    (BodyPart Part, float DistanceSquared) NearestPart(Vector2 point)
    {
        const float FarthestSquared = 20000;
        var (nearest, nearestSquared) = (BodyPart.Torso, FarthestSquared);
        foreach (var part in Anatomy.All)
        {
            var squared = Vector2.DistanceSquared(cBodyPart[part].Position.XY(), point);
            if (part.WoundSlot() is not null && squared < nearestSquared)
                (nearest, nearestSquared) = (part, squared);
        }

        return (nearest, nearestSquared);
    }

    // The first entry of each list is the unwounded look.
    void AddCharacterGore(GoreSlot slot)
    {
        var items = ItemManager.Instance;
        var levels = slot switch
        {
            GoreSlot.Torso => items.goreTorso,
            GoreSlot.Head => items.goreHead,
            GoreSlot.Legs => items.goreLegs,
            GoreSlot.Feet => items.goreFeet,
            _ => items.goreHand,
        };
        if (bodyPartGoreLevel[slot] < levels.Length - 1)
            cBodyPart[slot].sprite = levels[++bodyPartGoreLevel[slot]];
    }
}
