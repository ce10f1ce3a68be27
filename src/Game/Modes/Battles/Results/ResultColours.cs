namespace Tarnwickfolk.Game;

/// <summary>The colours that tell a good figure from a bad one on every result screen.</summary>
public static class ResultColours
{
    public static readonly Colour clrGreen = new(0.3f, 1, 0.3f), clrRed = new(1, 0.3f, 0.3f), clrYellow = new(1, 0.8f, 0.3f);

    /// <param name="comparison">Above 0 for the better, below for the worse.</param>
    public static Colour Of(int comparison) => comparison switch { > 0 => clrGreen, < 0 => clrRed, _ => clrYellow };
}
