namespace Tarnwickfolk.Game;

/// <summary>The fighters of a team battle: a pool for each side, from which a game mode fields its units.</summary>
public sealed partial class BattleRoster : Component
{
    public const int MaxTeamSize = 10;
    public const float FrontX = 4, Spacing = 1;

    /// <summary>How far from the middle reinforcements come in.</summary>
    public const float EdgeX = 19;

    const int FirstOrder = 10;

    /// <summary>The first side's fighter in the scene, whose name its copies carry on.</summary>
    const string FirstLead = "P1";

    readonly List<CharacterMaster>[] pool = [[], []];

    /// <summary>Everyone who has been fielded at least once.</summary>
    readonly HashSet<CharacterMaster> inBattle = [];

    BattleMaster battleMaster = null!;
    BattleCamera battleCam = null!;
    ThrowableManager throwableManager = null!;
    BattleSquad[] squads = [];
    bool running;

    /// <summary>Raised once the roster has dealt with a death.</summary>
    public event Action<CharacterMaster>? fighterDied;

    public int TeamSize { get; private set; }

    /// <summary>The place of a team's fighter in the starting line, counted from its front.</summary>
    public static float LineX(Side team, int k) => HomeOf(team) * (FrontX + k * Spacing);

    public static float EntranceX(Side team) => HomeOf(team) * EdgeX;

    /// <summary>Whether a fighter's object is the first side's lead, "P1", or one of its copies, "P1 (2)" and on.</summary>
    public static bool IsP1Side(string name) => name == FirstLead || name.StartsWith(FirstLead + " (", StringComparison.Ordinal);

    public static int AliveCount(Side team) => BattleTeams.AliveCount(team);

    public IReadOnlyList<CharacterMaster> Fighters(Side team) => pool[IndexOf(team)];

    /// <summary>The player's fighter if he can, on the first side.</summary>
    public CharacterMaster? AnyAlive(Side team) =>
        team == Side.One && Player is { IsAlive: true } ? Player : Fighters(team).FirstOrDefault(fighter => fighter.IsAlive);

    /// <summary>Fills both pools with copies of the two leads, who are the only ones left showing.</summary>
    public void Setup(int teamSize, CharacterMaster leadOne, CharacterMaster leadTwo, float minX, float maxX)
    {
        battleMaster = Scene.Get<BattleMaster>();
        battleCam = Scene.Get<BattleCamera>();
        throwableManager = Scene.Get<ThrowableManager>();
        TeamSize = Math.Clamp(teamSize, 1, MaxTeamSize);
        BattleTeams.TeamBattle = true;
        battleMaster.teamFighterDied += OnFighterDied;
        squads = [new(Side.One, TeamSize, minX, maxX), new(Side.Two, TeamSize, minX, maxX)];
        marker = TeamSize > 1 ? PlayerMarker.Create() : null;
        FillPool(leadOne);
        FillPool(leadTwo);
    }

    /// <param name="dress">Gives the fighter his stats and equipment.</param>
    /// <param name="midBattle">Whether he joins a running fight, rather than waiting frozen for its start.</param>
    /// <returns>Null when the whole team is on the field.</returns>
    public CharacterMaster? Spawn(Side team, float x, float y, Action<CharacterMaster> dress, bool midBattle)
    {
        if (FreeFighter(team) is not { } fighter)
            return null;

        SetShown(fighter, true);
        var isReused = !inBattle.Add(fighter);
        (fighter.lastAttacker, fighter.shieldDestroyed) = (null, false);
        dress(fighter);

        // Even a lead's first time, since he can be the player's target before he is dressed.
        battleMaster.ForgetHUDFighter(fighter);

        // One who fell as the player's was left with nobody to command him.
        fighter.SetPlayer(false, singlePlayer: true);
        Place(fighter, new(x, y), isReused, midBattle);
        if (team == Side.One && Player is null)
            MakePlayer(fighter);
        return fighter;
    }

    public void StartBattle()
    {
        running = true;
        foreach (var fighter in pool.SelectMany(team => team).Where(fighter => fighter.IsAlive))
            fighter.Freeze(false);
        foreach (var squad in squads)
            squad.Tick(0, force: true);
        RefreshTarget(force: true);
    }

    public void Stop()
    {
        running = false;
        marker?.Hide();
        foreach (var fighter in pool.SelectMany(team => team).Where(fighter => fighter.Object.Shown))
        {
            fighter.Freeze(true);
            fighter.ToggleControlBtns(false);
        }
    }

    protected override void OnFrame()
    {
        if (!running)
            return;

        foreach (var squad in squads)
            squad.Tick(Clock.Delta, force: false);
        KeepPlayerInTheFight();
    }

    protected override void OnDestroy()
    {
        BattleTeams.TeamBattle = false;
        marker?.Object.Destroy();
        battleMaster?.teamFighterDied -= OnFighterDied;
    }

    static int HomeOf(Side team) => team == Side.One ? 1 : -1;

    static int IndexOf(Side team) => team == Side.One ? 0 : 1;

    static CharacterMaster Clone(CharacterMaster lead, int number)
    {
        var (parent, name) = (lead.Object.Parent, $"{lead.Object.Name} ({number})");
        var copy = lead.Object.Clone(parent, name).Get<CharacterMaster>();
        var (fx, shadow) = (lead.cMotor.fx.Clone(parent, $"{name} FX"), lead.cMotor.shadow.Clone(parent, $"{name} Shadow"));
        copy.cMotor.RebindExternal(fx, shadow);
        copy.battleInput.BindControls();
        return copy;
    }

    static void SetShown(CharacterMaster fighter, bool shown) => fighter.Object.Shown = fighter.cMotor.shadow.Shown = shown;

    static void SetOrder(CharacterMaster fighter, int order) =>
        (fighter.Object.Find<SortingGroup>() ?? fighter.Object.Add<SortingGroup>()).order = order;

    int OrderOf(CharacterMaster fighter) =>
        FirstOrder + IndexOf(fighter.Team) * TeamSize + pool[IndexOf(fighter.Team)].IndexOf(fighter);

    void FillPool(CharacterMaster lead)
    {
        var team = pool[IndexOf(lead.Team)];
        team.Add(lead);
        while (team.Count < TeamSize)
            team.Add(Clone(lead, team.Count + 1));

        foreach (var fighter in team)
        {
            SetOrder(fighter, OrderOf(fighter));
            battleMaster.RegisterTeamFighter(fighter);
            fighter.SetPlayer(false, singlePlayer: true);
            fighter.Freeze(true);
            SetShown(fighter, fighter == lead);
        }
    }

    // The player's fallen fighter comes last, since the HUD still shows him.
    CharacterMaster? FreeFighter(Side team) =>
        Fighters(team).FirstOrDefault(fighter => !inBattle.Contains(fighter))
        ?? Fighters(team).Where(fighter => !fighter.IsAlive).MinBy(fighter => fighter == Player);

    void Place(CharacterMaster fighter, Vector2 place, bool isReused, bool midBattle)
    {
        fighter.SetHasShield(fighter.cStats.shield is not null);
        fighter.Position = place.WithZ();
        fighter.enemy = BattleTeams.NearestEnemy(fighter) ?? fighter.enemy;
        if (midBattle || isReused)
            fighter.Respawn(place);
        else
            fighter.Spawn(place);

        throwableManager.RespawnThrowables(fighter, fighter.cStats.throwables);
        if (midBattle)
            return;

        fighter.Freeze(true);
        fighter.ToggleThrowBtn(false);
    }

    void OnFighterDied(CharacterMaster fallen)
    {
        squads[IndexOf(fallen.Team)].Forget(fallen);
        throwableManager.DropJavelinsInInventory(fallen);
        fallen.Freeze(true);
        if (fallen == Player)
            BeginTakeOver(fallen);
        else if (fallen == Player?.enemy)
            RefreshTarget(force: true);
        fighterDied?.Invoke(fallen);
    }
}
