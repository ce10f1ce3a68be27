namespace Tarnwickfolk.Playtest;

/// <summary>How a duel ended, as one of its two games saw it.</summary>
sealed record DuelReport(Side Winner, int P1Health, int P2Health)
{
    public bool IsDoubleKill => P1Health == 0 && P2Health == 0;
}
