namespace Tarnwickfolk.Playtest;

/// <summary>
/// How a duel ended, as one of its two games saw it, and the longest way that each fighter moved in one frame there:
/// the other fighter follows the network, and moves smoothly when its steps are no longer than those of one's own.
/// </summary>
sealed record DuelReport(Side Winner, int P1Health, int P2Health, float OwnLargestStep, float OtherLargestStep)
{
    public bool IsDoubleKill => P1Health == 0 && P2Health == 0;

    public (Side, int, int) Outcome => (Winner, P1Health, P2Health);
}
