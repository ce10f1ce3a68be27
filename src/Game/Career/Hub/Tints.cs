namespace Tarnwickfolk.Game;

/// <summary>The colours by which the career's pages say what can be had.</summary>
public static class Tints
{
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Dimmed = Colour.White.WithOpacity(0.3f);

    public static Colour WhiteIf(bool usable) => usable ? Colour.White : Dimmed;

    /// <summary>Dims a button that would refuse; its focus mark stays as bright as it was.</summary>
    public static void Light(this Control button, bool lit)
    {
        button.image?.colour = WhiteIf(lit);
        button.icon?.colour = WhiteIf(lit);
    }

    /// <summary>Writes a price, in red when the gold does not reach it.</summary>
    public static void ShowPrice(this Label label, int price, Colour? affordable = null)
    {
        label.text = Loc.Number(price);
        label.colour = GameMaster.Instance.gold >= price ? affordable ?? Colour.White : Red;
    }
}
