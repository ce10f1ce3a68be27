namespace Tarnwickfolk.Game;

/// <summary>When a swing of a fighter's blade began and when it was due to end, in game time.</summary>
public readonly record struct BladeSwing(double Began, double Ends)
{
    public static readonly BladeSwing None = new(double.NegativeInfinity, double.NegativeInfinity);
}
