/*
 * Steps the arena and the rules, and shows the outcome at once. The setting buttons, the arrows
 * and the switcher end in ChangeGameSetting, which changes one value and then has ShowGameSettings
 * redraw the page. The rules go straight into the hub, while the arena is first held in qfArena
 * and reaches the hub only if it is unlocked. LeaveGameSettings then passes health and javelins on
 * to the fighters' cards.
 */
namespace Tarnwickfolk.Game;

// The page of the arena and the rules.
public sealed partial class QuickFightMenus
{
    /// <summary>
    /// Indexed by ArenaId, so the order must match that enum. The length also sets the range that
    /// ChangeGameSetting steps through: seven names give 0 to 6.
    /// </summary>
    static readonly string[] arenaName =
    [
        "QuickFight/ArenaTheLudus", "QuickFight/ArenaHispania", "QuickFight/ArenaGallia", "QuickFightMenus/Macedonia",
        "QuickFight/ArenaAegyptus", "QuickFight/ArenaTheColosseum", "QuickFight/ArenaThePalace",
    ];

    static readonly string[] DifficultyName = ["QuickFight/CpuEasy", "QuickFightMenus/CpuNormal", "QuickFight/CpuHard"];

    public required Button gsmConfirmBtn;
    public required UISwitcher gsmArenaSwitcher;

    /// <summary>The left arrow and the right.</summary>
    public required Button[] gsmArenaBtn;

    public required Label gsmArenaDescText;
    public required SceneObject gsmArenaLock;
    public required Dictionary<GameSetting, Button> gsmSettingBtn;

    /// <summary>The one that the page shows, which may be locked.</summary>
    ArenaId qfArena;

    /// <summary>Steps a setting, wrapping round at its ends.</summary>
    public void ChangeGameSetting(GameSetting setting, int direction)
    {
        switch (setting)
        {
            case GameSetting.Arena:
                // A locked arena is shown but not applied, so the hub and the camera keep the last
                // open one.
                qfArena = (ArenaId)Step((int)qfArena, direction, 0, arenaName.Length - 1);
                if (Hub.IsArenaUnlocked(qfArena))
                    ApplyArena();
                break;
            case GameSetting.Javelins:
                Hub.qfThrowables = Step(Hub.qfThrowables, direction, 0, CharacterStats.MaxThrowables);
                break;
            case GameSetting.Health:
                Hub.qfHealth = Step(
                    Hub.qfHealth, direction * GameMaster.QfHealthStep, GameMaster.QfMinHealth, GameMaster.QfMaxHealth);
                break;
            case GameSetting.Difficulty: Hub.qfDiff = Step(Hub.qfDiff, direction, 0, GameMaster.QfMaxDifficulty); break;
            case GameSetting.Trainers: Hub.qfTrainers = !Hub.qfTrainers; break;
            case GameSetting.Traps: Hub.qfTraps = !Hub.qfTraps; break;
        }

        ShowGameSettings();
    }

    /// <summary>
    /// Going past an end lands on the opposite end and drops any remainder: with 0 to 6, stepping 6
    /// by 1 gives 0, and 0 by -1 gives 6.
    /// </summary>
    static int Step(int value, int by, int least, int most) => value + by < least ? most : value + by > most ? least : value + by;

    /// <summary>
    /// The arm for no javelins has to come before the plain one, which would match 0 as well.
    /// </summary>
    static string LabelOf(GameSetting setting) => setting switch
    {
        GameSetting.Javelins when Hub.qfThrowables == 0 => Loc.Get("QuickFightMenus/JavelinsNone"),
        GameSetting.Javelins => Loc.Get("QuickFight/Javelins", Hub.qfThrowables),
        GameSetting.Health => Loc.Get("QuickFight/Health", Hub.qfHealth),
        GameSetting.Difficulty => Loc.Get(DifficultyName[Hub.qfDiff]),
        GameSetting.Trainers => Loc.Get(Hub.qfTrainers ? "QuickFightMenus/TrainersOn" : "QuickFight/TrainersOff"),
        _ => Loc.Get(Hub.qfTraps ? "QuickFightMenus/TrapsOn" : "QuickFight/TrapsOff"),
    };

    void WireGameSettings()
    {
        Wire(gsmConfirmBtn, UiSound.Confirm, LeaveGameSettings);
        Wire(gsmArenaBtn[0], UiSound.Click, () => ChangeGameSetting(GameSetting.Arena, -1));
        Wire(gsmArenaBtn[1], UiSound.Click, () => ChangeGameSetting(GameSetting.Arena, 1));
        // These buttons only step forward, so wrapping is how a player gets back to a lower value.
        foreach (var (setting, button) in gsmSettingBtn)
            Wire(button, UiSound.Click, () => ChangeGameSetting(setting, 1));
        gsmArenaSwitcher.onSwitch += direction =>
        {
            ChangeGameSetting(GameSetting.Arena, direction);
            Play(UiSound.PageSwitch);
        };
    }

    void OpenGameSettings()
    {
        // Drops a locked arena left showing from an earlier visit and starts from the one in
        // force.
        qfArena = Hub.qfArena;
        ShowGameSettings();
        ToSubMenu(QuickFightPage.GameSettings, gsmConfirmBtn);
    }

    void LeaveGameSettings()
    {
        // The cards still hold the earlier health and javelins, so they are brought up to date
        // before ToStartPage draws them.
        FollowRules(p1Card.Stats);
        FollowRules(p2Card.Stats);
        ToStartPage(smGameSettingsBtn);
    }

    void ApplyArena()
    {
        Hub.qfArena = qfArena;
        Scene.Get<MenuCamera>().ShowArena(qfArena);
    }

    void ShowGameSettings()
    {
        foreach (var (setting, button) in gsmSettingBtn)
            button.label!.text = LabelOf(setting);

        bool isOpen = Hub.IsArenaUnlocked(qfArena);
        var state = isOpen
            ? Loc.Get("QuickFightMenus/Unlocked")
            : Loc.Get(qfArena == ArenaId.Palace ? "QuickFight/ArenaLockedArcade" : "QuickFight/ArenaLockedCareer");
        // Name and explanation are dimmed in opposition: an open arena has a bright name, a locked
        // one a bright reason.
        Write(gsmArenaSwitcher.label!, Loc.Get(arenaName[(int)qfArena]), isDimmed: !isOpen);
        Write(gsmArenaDescText, state, isDimmed: isOpen);
        gsmArenaLock.Shown = !isOpen;
    }
}
