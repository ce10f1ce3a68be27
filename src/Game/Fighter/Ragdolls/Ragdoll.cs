/*
 * Turns a fallen fighter into a physics-driven corpse, and can be used again for a later death.
 * OnCreate must have gathered the body parts and sprite views before Spawn runs. Spawn first
 * clears what is left of an earlier death, then copies sprites, wounds and pose from the fighter,
 * throws the torso and only then parks the fighter. The spawned flag ties the two entry points
 * together: Spawn sets it, and the first frame reads it to decide whether the object shows.
 */
namespace Tarnwickfolk.Game;

/// <summary>A jointed corpse that takes over a fallen fighter's pose, look, wounds, arms and javelins.</summary>
public sealed partial class Ragdoll : Component
{
    const float LeastElbowBend = 1;
    const float MostElbowBend = 129;

    /// <summary>As the motor's, for the side that it serves.</summary>
    public required int dir;

    ThrowableManager throwableManager = null!;
    Anatomy ragdoll = null!;
    (SpriteSlot Slot, SpriteView View)[] sr = [];
    bool spawned;

    public SceneObject GetRagdollPartTr(BodyPart part) => part == BodyPart.Shield ? ragdollShield : ragdoll.Holder(part);

    public Sprite? GetRagdollBodyPartGore(GoreSlot slot) => ragdoll[slot].sprite;

    public void Spawn(CharacterMaster fighter, BodyPart partHit, AttackType attack)
    {
        // A corpse still lying about is reused, so its javelins go and its running jerks stop
        // before they can push the new one.
        if (spawned)
            Despawn();
        Object.Shown = spawned = true;

        fighter.cGore.Wound(partHit);
        UpdateRagdollSprites(fighter);
        TakePose(fighter.cGore.cBodyPart);
        if (fighter.cGore.gore != GoreLevel.None)
            ragdoll.Bleed(partHit);
        DeathAnimateRagdoll(fighter, partHit, attack);
        DropArms(fighter);

        // The javelins stay where they struck while the fighter goes, and then join the parts of his corpse.
        throwableManager.UnparentAllJavelins(fighter);
        // TakePose has already read the fighter's position, so moving him any earlier would lay
        // the corpse at the parking place.
        fighter.Position = Pool.ParkingPlace;
        throwableManager.TransferJavelinsToRagdoll(fighter);
    }

    protected override void OnCreate()
    {
        throwableManager = Scene.Get<ThrowableManager>();
        ragdoll = new Anatomy(Object, "BleederDeath");
        ragdollWeapon = Child("Weapon");
        ragdollOffhandWeapon = Child("OffhandWeapon");
        ragdollShield = Child("Shield");
        // ViewOf reads the weapon objects, so they must be assigned above. The shield gets no
        // entry, and UpdateRagdollSprites therefore leaves its sprite alone.
        sr = [.. Enum.GetValues<SpriteSlot>().Where(slot => slot != SpriteSlot.Shield).Select(slot => (slot, ViewOf(slot)))];
    }

    /// <summary>
    /// Hides a corpse that waits for its first death, yet keeps one visible that was spawned before
    /// its first frame.
    /// </summary>
    protected override void OnFirstFrame() => Object.Shown = spawned;

    void Despawn()
    {
        throwableManager.DespawnRagdollJavs(this);
        StopSequences();
    }

    SpriteView ViewOf(SpriteSlot slot) => (slot switch
    {
        SpriteSlot.Weapon => ragdollWeapon,
        SpriteSlot.OffhandWeapon => ragdollOffhandWeapon,
        _ => Child(Rig.SpriteSlots[(int)slot]),
    }).Get<SpriteView>();

    void UpdateRagdollSprites(CharacterMaster fighter)
    {
        foreach (var (slot, view) in sr)
        {
            view.sprite = fighter.cSprites.GetCharacterSprite(slot);
            view.palette = fighter.cSprites.GetRenderer(slot)?.palette;
        }

        ragdoll.CopyWounds(fighter.cGore.cBodyPart);
    }

    void TakePose(Anatomy fighter)
    {
        foreach (var part in Anatomy.All)
        {
            var limb = ragdoll[part];
            Place(limb, fighter[part]);
            // Keeps the joint within its range whatever the animation did: a copied bend of 150
            // becomes 129, and one of -5 becomes 1.
            if (part is BodyPart.LowerArmLeft or BodyPart.LowerArmRight)
                limb.LocalAngle = Math.Clamp(limb.LocalAngle, LeastElbowBend, MostElbowBend);
        }

        ragdoll[BodyPart.Feet].LocalAngle = 0;
    }

    /// <summary>Puts a piece at rest where the fighter's was, ready to be heard when it lands.</summary>
    static PhysicsBody Place(SceneObject piece, SceneObject original)
    {
        (piece.Position, piece.Angle) = (original.Position, original.Angle);
        piece.Find<Droppable>()?.ResetPlayed();
        var body = piece.Get<PhysicsBody>();
        body.Stop();
        return body;
    }
}
