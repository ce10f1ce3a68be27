namespace Tarnwickfolk.Driving;

/// <summary>The ways into every mode's menus and fights that need nothing prepared, each with the scene it ends in.</summary>
public static class ModeEntrances
{
    public static readonly (string Scene, Action Go)[] All =
    [
        ("MainMenus", () => GameMaster.Instance.ToMenuScene(GameMode.MainMenu)),
        ("OptionsMenus", () => GameMaster.Instance.ToMenuScene(GameMode.Options)),
        ("QuickFightMenus", () => GameMaster.Instance.ToMenuScene(GameMode.QuickFight)),
        ("QuickFightBattle", () => GameMaster.Instance.ToBattleScene(GameMode.QuickFight)),
        ("ArcadeMenus", () => GameMaster.Instance.ToMenuScene(GameMode.Arcade)),
        ("ArcadeBattle", () => GameMaster.Instance.ToBattleScene(GameMode.Arcade)),
        ("Tutorial", () => GameMaster.Instance.ToBattleScene(GameMode.Tutorial)),
        ("CareerMenus", () => GameMaster.Instance.ToMenuScene(GameMode.Career)),
        ("MultiplayerMenus", () => GameMaster.Instance.ToMenuScene(GameMode.Multiplayer)),
        ("WarMenus", () => GameMaster.Instance.ToMenuScene(GameMode.War)),
    ];

    /// <summary>Goes in by one way, and waits for its scene's first frame.</summary>
    public static Driver Enter(this Driver game, (string Scene, Action Go) entrance)
    {
        entrance.Go();
        return game.WaitForScene(entrance.Scene);
    }
}
