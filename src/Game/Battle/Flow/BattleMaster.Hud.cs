namespace Tarnwickfolk.Game;

public sealed partial class BattleMaster
{
    /// <summary>Whom each bar shows.</summary>
    readonly Dictionary<Side, CharacterMaster> hudFighter = [];

    BattleHUD battleHUD = null!;

    public void ToggleHUD(bool on) => battleHUD.ToggleHUD(on);

    /// <summary>Fills a bar afresh from that side's duellist.</summary>
    public void UpdatePlayerHUD(Side bar)
    {
        hudFighter.Remove(bar);
        SetHUDFighter(bar, FighterOf(bar));
    }

    /// <summary>Has a bar show this fighter, unless it does already.</summary>
    public void SetHUDFighter(Side bar, CharacterMaster? fighter)
    {
        if (fighter is null || BarOf(fighter) == bar)
            return;

        hudFighter[bar] = fighter;
        battleHUD.SetTrackedFighter(bar, fighter.Object);
        battleHUD.ShowFighter(bar, fighter);
    }

    /// <summary>For a fighter who is spawned again, so that the next bar to show him starts afresh.</summary>
    public void ForgetHUDFighter(CharacterMaster fighter) => hudFighter.Remove(BarOf(fighter));

    Side BarOf(CharacterMaster fighter) =>
        hudFighter.GetValueOrDefault(Side.One) == fighter ? Side.One
        : hudFighter.GetValueOrDefault(Side.Two) == fighter ? Side.Two
        : Side.None;

    void ShowBlow(CharacterMaster victim, int health)
    {
        var bar = BarOf(victim);
        if (bar == Side.None)
            return;

        if (victim.lastHitType == HitType.None && health > 0)
            battleHUD.SetShieldHealth(bar, victim.cStats.shieldHealth, firstTime: false);
        else
            battleHUD.SetHealth(bar, health, victim.lastHitType, victim.lastDmgTaken);
    }
}
