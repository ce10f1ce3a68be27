namespace Tarnwickfolk.Game;

/// <summary>Presents a fighter: a live puppet over his name, class, health, attributes and ratings.</summary>
public sealed class CharacterCard : TwoSidedCard
{
    const string UnknownName = "???";
    const string UnknownValue = "?";

    public required CharacterSprites characterSprites;
    public required Label name, gladiatorClass, attRat, defRat, throwables, strength, endurance, health, cardTag;
    public required Image healthBar;

    /// <summary>Takes the fighter's item colour, or <see cref="unknownColour"/>.</summary>
    public required Image ribbon;
    public Colour unknownColour;

    bool isConcealed;

    /// <summary>The puppet's own record, for menus that keep their fighter on the card.</summary>
    public CharacterStats Stats => characterSprites.cStats;

    /// <summary>Fills the front, and brings the record's derived values up to date on the way.</summary>
    public void SetCardInfo(CharacterStats characterStats)
    {
        characterStats.UpdateMeleeAndArmorStats();
        name.text = characterStats.name;
        gladiatorClass.text = ItemManager.GetGladiatorClassName(characterStats.gladiatorClass);
        healthBar.fill = (float)characterStats.health / Math.Max(1, characterStats.maxHealth);
        health.text = Loc.Figures($"{characterStats.health} / {characterStats.maxHealth}");
        throwables.text = Loc.Figure(characterStats.throwables);
        strength.text = Loc.Figure(characterStats.strength);
        endurance.text = Loc.Figure(characterStats.endurance);
        attRat.text = Loc.Figure(characterStats.GetAttackRating());
        defRat.text = Loc.Figure(characterStats.GetDefenseRating());

        characterSprites.StatsToSprites(characterStats);
        ribbon.colour = characterSprites.ItemColor?.mid ?? unknownColour;
        if (isConcealed)
            characterSprites.ColorAllSprites(Colour.White);
        isConcealed = false;
    }

    /// <summary>Leaves only a silhouette and question marks, until the card is next filled.</summary>
    public void Conceal()
    {
        isConcealed = true;
        characterSprites.ColorAllSprites(Colour.Black);
        ribbon.colour = unknownColour;
        name.text = UnknownName;
        attRat.text = defRat.text = strength.text = endurance.text = UnknownValue;
    }

    public void SetNameText(string text) => name.text = text;

    /// <summary>An empty text hides the tag.</summary>
    public void SetTag(string text, Colour colour)
    {
        cardTag.Object.Shown = text.Length > 0;
        (cardTag.text, cardTag.colour) = (text, colour);
    }

    /// <summary>-1 for left and 1 for right.</summary>
    public void SetCharacterFacingDirection(int facingDirection)
    {
        var scale = characterSprites.Object.LocalScale;
        characterSprites.Object.LocalScale = scale with { X = MathF.CopySign(scale.X, facingDirection) };
    }
}
