/*
 * Sets a fight up and holds what its later steps share: the two duellists, the managers found in
 * the scene and a stat table for each side. SpawnGladiators places the duellists, and the two
 * gladiator Assign methods hook up their events and leave them frozen until StartBattle releases
 * both. From then on the fighters' hit and death events drive the counting and the ending.
 */
namespace Tarnwickfolk.Game;

/// <summary>Runs one fight for its game mode: places and starts the fighters, counts their blows and finds the winner.</summary>
public sealed partial class BattleMaster : Component
{
    public static readonly Vector2 ArcadePlayerSpawn = new(5, 0);
    public static readonly Vector2 ArcadeEnemySpawn = new(-2, 0);
    public static readonly Vector2 ArcadeEnemyIntroSpawn = new(-14, 0);

    /// <summary>The duellists; in a team battle, the leads that the others are copies of.</summary>
    public required CharacterMaster cOne, cTwo;

    BattleCamera battleCam = null!;
    ThrowableManager throwableManager = null!;
    ConsumableManager consumableManager = null!;
    TrapManager trapManager = null!;
    int crowdLvl;

    public Slots<BattleStat> p1Stat { get; } = new();

    public Slots<BattleStat> p2Stat { get; } = new();

    public bool splitScreen => Hub.IsSplitScreen;

    static GameMaster Hub => GameMaster.Instance;

    /// <summary>
    /// Any side but One, None included, yields the second duellist.
    /// </summary>
    public CharacterMaster FighterOf(Side side) => side == Side.One ? cOne : cTwo;

    public Slots<BattleStat> StatsOf(Side side) => side == Side.One ? p1Stat : p2Stat;

    /// <summary>Places both duellists and hands out the javelins that their stats list.</summary>
    public void SpawnGladiators(SpawnLayout layout)
    {
        // Layouts without a case of their own, such as Online, spawn both fighters where they
        // already stand.
        var (first, second) = layout switch
        {
            SpawnLayout.Duel => (new Vector2(3, 0), new Vector2(-3, 0)),
            SpawnLayout.Arcade => (ArcadePlayerSpawn, Hub.aHasPlayed ? ArcadeEnemySpawn : ArcadeEnemyIntroSpawn),
            SpawnLayout.Tutorial => (new Vector2(5, 0), new Vector2(-3.5f, 0)),
            _ => (cOne.Position.XY(), cTwo.Position.XY()),
        };
        cOne.Spawn(first);
        cTwo.Spawn(second);
        // Filled up before SetPlayerThrowables reads it, so the arcade player starts with the
        // maximum; the enemy keeps what his stats list.
        if (layout == SpawnLayout.Arcade)
            cOne.cStats.throwables = CharacterStats.MaxThrowables;
        throwableManager.SetPlayerThrowables(cOne.cStats.throwables, cTwo.cStats.throwables);
        cOne.ToggleThrowBtn(false);
        cTwo.ToggleThrowBtn(false);
    }

    public void SpawnTraps() => trapManager.SpawnTraps();

    /// <summary>Gives P1 to a human or to the computer, frozen until the battle starts.</summary>
    public void AssignTeamOneGladiator(bool isPlayer, bool singlePlayer) =>
        Assign(cOne, OnP1Hit, OnP1Death, isPlayer, singlePlayer);

    public void AssignTeamTwoGladiator(bool isPlayer, bool singlePlayer) =>
        Assign(cTwo, OnP2Hit, OnP2Death, isPlayer, singlePlayer);

    /// <summary>Makes P2 a bystander, whose wounds and death decide nothing.</summary>
    public void AssignTeamTwoDummy() => cTwo.SetDummy();

    public void StartBattle()
    {
        AnalyticsEvents.ModeStarted();
        FreezeDuellists(false);
        ToggleHUD(true);
        if (!splitScreen)
            battleCam.SetBattleCamFollow(true);
    }

    protected override void OnCreate()
    {
        // The setter of winner writes to throwableManager and consumableManager, so a battle can
        // be decided or reopened only after these lookups.
        battleCam = Scene.Get<BattleCamera>();
        battleHUD = Scene.Get<BattleHUD>();
        trapManager = Scene.Get<TrapManager>();
        throwableManager = Scene.Get<ThrowableManager>();
        consumableManager = Scene.Get<ConsumableManager>();
    }

    /// <summary>
    /// Arenas not listed get level 0, at which RouseCrowd does nothing.
    /// </summary>
    protected override void OnFirstFrame() => crowdLvl = Hub.GetCurrentArena() switch
    {
        ArenaId.Ludus => 1,
        ArenaId.Hispania or ArenaId.Gallia => 2,
        ArenaId.Macedonia or ArenaId.Aegyptus => 3,
        ArenaId.Colosseum => 4,
        _ => 0,
    };

    void Assign(CharacterMaster fighter, Action onHit, Action onDeath, bool isPlayer, bool singlePlayer)
    {
        // Removing first keeps a single subscription when a fighter is assigned again; otherwise
        // each of his blows would be counted twice. Removing a handler that is not there does
        // nothing.
        fighter.getHitEvent -= onHit;
        fighter.getHitEvent += onHit;
        fighter.deathEvent -= onDeath;
        fighter.deathEvent += onDeath;
        // Set before UpdatePlayerHUD, which asks the fighter whether he has a shield to draw.
        fighter.SetHasShield(fighter.cStats.shield is not null);
        UpdatePlayerHUD(fighter.Team);
        fighter.SetPlayer(isPlayer, singlePlayer);
        fighter.Freeze(true);
    }

    void FreezeDuellists(bool freeze)
    {
        cOne.Freeze(freeze);
        cTwo.Freeze(freeze);
    }
}
