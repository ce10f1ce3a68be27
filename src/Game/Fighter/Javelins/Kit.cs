namespace Tarnwickfolk.Game;

/// <summary>The javelins of one fighter.</summary>
sealed class Kit
{
    public const int Capacity = 3;

    /// <summary>The places on his back.</summary>
    public readonly Throwable?[] inv = new Throwable?[Capacity];
    public Throwable? inHand;

    /// <summary>Those on his back and any that he is picking up.</summary>
    public int count;
}
