namespace Tarnwickfolk.Game;

/// <summary>What the controllers of all battle scenes share: the way in, the pause and the pieces of an ending.</summary>
public abstract partial class BattleGameMode : MenuBase
{
    /// <summary>The mode's canvas, built on the prefab battle/canvas.</summary>
    public required SceneObject ui;

    public MenuStage menuStage { get; protected set; }

    protected static GameMaster Hub => GameMaster.Instance;

    protected static SoundManager Sound => SoundManager.Instance;

    protected abstract GameMode Mode { get; }

    protected BattleMaster battleMaster { get; private set; } = null!;

    protected BattleCamera battleCam { get; private set; } = null!;

    protected BattleTitle title { get; private set; } = null!;

    protected CharacterMaster cOne => battleMaster.cOne;

    protected CharacterMaster cTwo => battleMaster.cTwo;

    /// <summary>Plays the same battle again.</summary>
    public virtual void RestartBattle() => Hub.ToBattleScene();

    public override void OnBack()
    {
        if (menuStage == MenuStage.Paused)
            BackFromPause();
        else if (menuStage == MenuStage.Results)
            BackFromResults();
    }

    /// <summary>Builds the arena and the fighters, just before the intro.</summary>
    protected abstract void SetUp();

    /// <summary>Leaves for the mode's menus.</summary>
    protected virtual void ExitBattle() => Hub.ToMenuScene(Mode);

    protected virtual void BackFromResults()
    {
        Play(UiSound.Back);
        ExitBattle();
    }

    /// <summary>An override calls the base first.</summary>
    protected override void OnCreate()
    {
        // The battle and its camera ask for the mode in their first frame, which comes before this one's.
        Hub.gameMode = Mode;
        battleMaster = Scene.Get<BattleMaster>();
        battleCam = Scene.Get<BattleCamera>();
        title = Child<BattleTitle>("Title");
        trainers = [.. Scene.FindAll<Trainer>()];
        WirePause();
    }

    protected sealed override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
        Run(Intro());
    }

    // However the scene is left, the next one must not inherit a pause or a slow motion.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Clock.Scale = 1;
    }

    /// <summary>Shows an arena, cleaned of blood, under its own sky.</summary>
    protected void ShowArena(ArenaId arena, bool withCrowd = true)
    {
        ArenaMaster.Instance.SetArena(arena, crowdLevel: withCrowd ? 1 : 0, cleanBlood: true);
        battleCam.SetBGColor((int)arena);
        battleCam.SetCameraLimits(arena);
    }
}
