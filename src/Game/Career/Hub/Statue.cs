namespace Tarnwickfolk.Game;

/// <summary>The monument in the courtyard: a rough block, until there is a best gladiator to carve from it.</summary>
public sealed class Statue : Component
{
    public required SceneObject block;
    public required CharacterSprites cHSSprites;
    public required Label cHSName, cHSFame;

    public Colour marble;

    /// <summary>Where the fame starts for each length of its text, so that it stays in the middle of the plaque.</summary>
    public required float[] fameStart;

    public void Honour(CharacterStats gladiator, int fame)
    {
        block.Shown = false;
        cHSSprites.Object.Shown = cHSFame.Object.Shown = true;
        cHSSprites.cStats.PasteCharacterStats(gladiator);
        cHSSprites.cStats.UpdateMeleeAndArmorStats();
        cHSSprites.UpdateAllSprites();
        cHSSprites.ColorAllSprites(marble);

        cHSName.text = gladiator.name;
        cHSFame.text = Loc.Number(fame);
        float x = fameStart[Math.Min(cHSFame.text.Length, fameStart.Length) - 1];
        cHSFame.Object.LocalPosition = cHSFame.Object.LocalPosition with { X = x };
    }
}
