namespace Tarnwickfolk.Game;

// Which fighter the human has, whom he is fighting, and who is his next when that one falls.
public sealed partial class BattleRoster
{
    const int PlayerOrder = 35;
    const float TakeOverSeconds = 0.8f;
    const float TargetInterval = 0.25f;

    /// <summary>How much nearer another enemy must come to replace the player's target.</summary>
    const float TargetLoyalty = 1.5f;

    PlayerMarker? marker;
    bool takeOverPending;
    float takeOverTimer;
    float targetTimer;

    /// <summary>Where the player's fighter fell; the fighter himself is parked out of sight by then.</summary>
    float fellAtX;

    /// <summary>Raised with the fighter to whom control has passed.</summary>
    public event Action<CharacterMaster>? playerChanged;

    /// <summary>The human's fighter, fallen or not; null until the first side has fielded one.</summary>
    public CharacterMaster? Player { get; private set; }

    public void SetMarkerColor(Colour colour) => marker?.SetColor(colour);

    void MakePlayer(CharacterMaster fighter)
    {
        var previous = Player;
        Player = fighter;
        fighter.battleAI.LeaveSquad();
        fighter.SetPlayer(true, singlePlayer: true);
        fighter.Freeze(!running);
        fighter.ToggleControlBtns(running);
        SetOrder(fighter, PlayerOrder);
        battleMaster.SetHUDFighter(Side.One, fighter);
        marker?.Follow(fighter);
        RefreshTarget(force: true);
        if (previous is null || previous == fighter)
            return;

        SetOrder(previous, OrderOf(previous));
        playerChanged?.Invoke(fighter);
    }

    void BeginTakeOver(CharacterMaster fallen)
    {
        var corpse = fallen.GetDeathFollowTr();
        fallen.ToggleControlBtns(false);
        fallen.SetDummy();
        (takeOverPending, takeOverTimer, fellAtX) = (true, TakeOverSeconds, (corpse ?? fallen.Object).Position.X);
        battleCam.SetFocus(corpse, null);
    }

    void KeepPlayerInTheFight()
    {
        // His own fighter counts too once he is back on the field: alone on a side, he is the only one there will be.
        if (takeOverPending && (takeOverTimer -= Clock.Delta) <= 0 && BattleTeams.Nearest(Side.One, fellAtX) is { } heir)
        {
            takeOverPending = false;
            MakePlayer(heir);
        }

        if ((targetTimer -= Clock.Delta) <= 0)
            RefreshTarget(force: false);
    }

    void RefreshTarget(bool force)
    {
        targetTimer = TargetInterval;
        if (Player is not { IsAlive: true } player || BattleTeams.NearestEnemy(player) is not { } nearest)
            return;

        if (force || player.enemy is not { IsAlive: true } || player.GapTo(player.enemy) >= player.GapTo(nearest) + TargetLoyalty)
            player.enemy = nearest;
        battleMaster.SetHUDFighter(Side.Two, player.enemy);
        battleCam.SetFocus(player.Object, player.enemy.Object);
    }
}
