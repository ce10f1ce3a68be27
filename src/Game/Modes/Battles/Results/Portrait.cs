namespace Tarnwickfolk.Game;

/// <summary>A fighter's head in a ring, as the fight has left it.</summary>
public sealed class Portrait : Component
{
    /// <summary>Canvas units to one unit of the arena.</summary>
    public required float headScale;

    public void Show(CharacterMaster fighter)
    {
        var (looks, gore) = (fighter.cSprites, fighter.cGore);
        ItemColors.Apply(Child<Image>("Cloak"), looks.ItemColor);
        Draw("StatHead/Face", looks.GetCharacterSprite(SpriteSlot.Head));
        Draw("StatHead/Helmet", fighter.cStats.helmet?.sprite);
        Draw("StatHead/Gore", fighter.IsAlive ? gore.GetBodyPartGore(GoreSlot.Head) : gore.GetRagdollBodyPartGore(GoreSlot.Head));

        void Draw(string path, Sprite? sprite)
        {
            UISprite.SetUnits(Child<Image>(path), sprite, headScale);
            ItemColors.Apply(Child<Image>(path), looks.ItemColor);
        }
    }
}
