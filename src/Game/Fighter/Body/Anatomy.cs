namespace Tarnwickfolk.Game;

/// <summary>The eight parts of a fighter or of his corpse, with their wounds and the spurt of blood.</summary>
public sealed class Anatomy
{
    const float SpurtAngle = 45;

    readonly SceneObject[] parts;
    readonly SpriteView[] bodyPartGore;

    public Anatomy(SceneObject body, string bleeder)
    {
        parts = [.. Rig.BodyParts.Select(body.Child)];
        bodyPartGore =
            [.. All.Where(part => part.WoundSlot() is not null).Select(part => this[part].Child("Gore").Get<SpriteView>())];
        Bleeder = this[BodyPart.Torso].Child(bleeder).Get<Particles>();
    }

    /// <summary>Each part comes after the one that it hangs from.</summary>
    public static BodyPart[] All { get; } =
        [.. Enum.GetValues<BodyPart>().Where(part => part.IsFlesh() && part != BodyPart.Dummy)];

    public Particles Bleeder { get; }

    public SceneObject this[BodyPart part] => parts[(int)part];

    public SpriteView this[GoreSlot slot] => bodyPartGore[(int)slot];

    /// <summary>What holds a javelin that struck the part: one through an arm is pinned to the torso.</summary>
    public SceneObject Holder(BodyPart part) => this[part.IsArm() ? BodyPart.Torso : part];

    public void Bleed(BodyPart part)
    {
        var alongPart = part switch { BodyPart.Torso => 0.2f, BodyPart.Head => 0, _ => -0.3f };
        if (part.WoundSlot() is not null)
            Bleeder.Position = this[part].Position + this[part].Up * alongPart;
        Bleeder.Object.LocalAngle = SpurtAngle;
        Bleeder.Replay();
    }

    public void CopyWounds(Anatomy from)
    {
        for (var slot = 0; slot < bodyPartGore.Length; slot++)
            bodyPartGore[slot].sprite = from.bodyPartGore[slot].sprite;
    }

    public void ClearWounds()
    {
        foreach (var wound in bodyPartGore)
            wound.sprite = null;
    }
}
