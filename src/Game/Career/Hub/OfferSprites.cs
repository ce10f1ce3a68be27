namespace Tarnwickfolk.Game;

/// <summary>The two faces of a button that buys something.</summary>
public sealed class OfferSprites
{
    public required Sprite available, unavailable;

    public void Dress(Control button, bool isAvailable) => button.image?.sprite = isAvailable ? available : unavailable;
}
