/*
 * Leads from one scene to the next, setting the shared state that the next scene finds: the game
 * mode, arena, controllers, music and ambience. Menus and battles look up their scene by mode, and
 * a mode without one ends the call before any scene is loaded. State is set before Scene.Load, so
 * a new step that the next scene relies on belongs above that call.
 */
namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    /// <summary>Opens a mode's menus; the tutorial has none.</summary>
    /// <param name="subMenu">The career's page to open, in place of the one that is due.</param>
    public void ToMenuScene(GameMode mode, CareerStage? subMenu = null)
    {
        AnalyticsEvents.LeftMode(restart: false);
        SoundManager.Instance.Music(MusicTrack.Menu);
        // The tutorial stops here, with the menu music already requested but the mode and scene
        // unchanged.
        if (MenuSceneOf(mode) is not { } scene)
            return;

        if (mode == GameMode.Career)
            careerStage = subMenu ?? careerStage;
        if (mode == GameMode.QuickFight)
            qfP1Wins = qfP2Wins = 0;
        // The main menu leaves the last mode in place, so a later ToBattleScene without an
        // argument still refers to it.
        if (mode != GameMode.MainMenu)
            gameMode = mode;
        if (mode != GameMode.Options)
            SoundManager.Instance.Ambience(mode == GameMode.Arcade ? AmbienceKind.Palace : AmbienceKind.Outdoors);
        Scene.Load(scene);
    }

    /// <summary>Starts a fight of a mode, or another of the current one.</summary>
    public void ToBattleScene(GameMode? mode = null)
    {
        AnalyticsEvents.LeftMode(restart: true);
        gameMode = mode ?? gameMode;
        if (BattleSceneOf(gameMode) is not { } scene)
            return;

        // A career's arena follows from its fame: 600 gives level 4, which is Gallia. The arcade
        // is set to the Ludus, and other modes leave cArena alone.
        if (gameMode is GameMode.Career or GameMode.Arcade)
            cArena = gameMode == GameMode.Career ? GetCareerArena() : ArenaId.Ludus;
        // Quick Fight and online keep the seats chosen before; the other modes get one human on
        // the first pad against the computer.
        if (gameMode is not (GameMode.QuickFight or GameMode.Multiplayer))
            (p1Controller, p2Controller, playerCount) = (ControllerCode.FirstPad, ControllerCode.Computer, 1);
        // War and online name no track, so this method leaves the music as it is.
        if (BattleMusic() is { } track)
            SoundManager.Instance.Music(track);
        if (gameMode == GameMode.Tutorial)
            SoundManager.Instance.Ambience(AmbienceKind.Outdoors);
        Scene.Load(scene);
    }

    public void ToCareerEndingScene()
    {
        SoundManager.Instance.Music(MusicTrack.Menu);
        SoundManager.Instance.Ambience(AmbienceKind.Outdoors);
        Scene.Load("CareerEnding");
    }

    /// <summary>Returns to the war's map, which sees to its own music.</summary>
    public void ToOverworldScene()
    {
        AnalyticsEvents.LeftMode(restart: false);
        ArenaMaster.Instance.CleanBlood();
        // Null when no faction manager exists; like an empty name, that leads to the default map.
        string? map = FactionManager.Existing?.Scenario.mapScene;
        Scene.Load(string.IsNullOrEmpty(map) ? WarScenarioDefinition.DefaultMapScene : map);
    }

    static string? MenuSceneOf(GameMode mode) => mode switch
    {
        GameMode.MainMenu => "MainMenus",
        GameMode.Career => "CareerMenus",
        GameMode.Arcade => "ArcadeMenus",
        GameMode.QuickFight => "QuickFightMenus",
        GameMode.Multiplayer => "MultiplayerMenus",
        GameMode.War => "WarMenus",
        GameMode.Options => "OptionsMenus",
        _ => null,
    };

    static string? BattleSceneOf(GameMode mode) => mode switch
    {
        GameMode.Career => "CareerBattle",
        GameMode.Arcade => "ArcadeBattle",
        GameMode.QuickFight => "QuickFightBattle",
        GameMode.Tutorial => "Tutorial",
        GameMode.Multiplayer => "MultiplayerLobby",
        GameMode.War => "WarBattle",
        _ => null,
    };

    MusicTrack? BattleMusic() => gameMode switch
    {
        GameMode.Career or GameMode.Arcade or GameMode.QuickFight => MusicOf(GetCurrentArena()),
        GameMode.Tutorial => MusicTrack.Tutorial,
        _ => null,
    };
}
