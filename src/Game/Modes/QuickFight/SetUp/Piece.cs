namespace Tarnwickfolk.Game;

/// <summary>One of the things that the customisation page offers in a category.</summary>
/// <param name="Stat">What it gives.</param>
/// <param name="IsWorn">Whether the fighter had it when it was offered.</param>
/// <param name="Wear">Gives it to the fighter.</param>
public sealed record Piece(Sprite? Sprite, string Name, string Stat, bool IsWorn, Action Wear)
{
    /// <summary>The colour to show it in, in place of the fighter's.</summary>
    public ItemColor? Dye { get; init; }

    /// <summary>What the counter calls it, in place of its position in the list.</summary>
    public int? Number { get; init; }
}
