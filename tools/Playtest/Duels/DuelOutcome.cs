namespace Tarnwickfolk.Playtest;

/// <summary>Who won a duel, and after how much game time.</summary>
sealed record DuelOutcome(Duel Duel, Side Winner, double Seconds)
{
    public bool IsFinished => Winner != Side.None;

    public bool Involves(GladiatorClassDefinition ofClass) => Duel.One == ofClass || Duel.Two == ofClass;

    public bool WasWonBy(GladiatorClassDefinition ofClass) => IsFinished && ofClass == (Winner == Side.One ? Duel.One : Duel.Two);
}
