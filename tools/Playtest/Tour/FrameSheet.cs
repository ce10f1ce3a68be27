namespace Tarnwickfolk.Playtest;

/// <summary>Poses a grid of models, one after the other, as a fighter stands from moment to moment.</summary>
sealed class FrameSheet(SceneObject grid, Sparring bout)
{
    readonly CharacterSprites[] models = [.. grid.FindAll<CharacterSprites>()];
    int next;

    /// <summary>Takes a picture after each of these numbers of frames; a full sheet starts again at its top.</summary>
    public void Film(params int[] steps)
    {
        foreach (var frames in steps)
        {
            bout.Game.Step(frames);
            Pose(models[next++ % models.Length].Object, bout.Ours.Object);
        }
    }

    void Pose(SceneObject model, SceneObject fighter)
    {
        // Facing left, the whole sheet is mirrored and reads from the right.
        grid.LocalScale = fighter.LocalScale;
        (model.Angle, model.LocalPosition) = (fighter.Angle, model.LocalPosition with { Y = fighter.Position.Y });
        foreach (var path in Rig.SpriteSlots)
            Copy(fighter.Child(path), model.Child(path));

        var hand = bout.Ours.cGore.cThrowHand;
        var javelin = model.Child(Rig.Shield).Child("../Javelin");
        var held = hand.FindAll<Throwable>().FirstOrDefault();
        javelin.Get<SpriteView>().Enabled = false;
        if (held is not null)
            Copy(held.Object, javelin);
    }

    static void Copy(SceneObject piece, SceneObject to)
    {
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (piece.LocalPosition, piece.LocalRotation, piece.LocalScale);
        var (view, copy) = (piece.Get<SpriteView>(), to.Get<SpriteView>());
        (copy.sprite, copy.palette, copy.order, copy.Enabled) = (view.sprite, view.palette, view.order, view.Enabled);
    }
}
