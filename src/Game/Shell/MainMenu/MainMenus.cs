/*
 * Runs the main menu's pages within one scene by showing and hiding their objects. OnCreate wires
 * the buttons; OnFirstFrame then prepares the scene, opens the top page and focuses the button of
 * the mode held in Hub.gameMode. ToSubMenu changes the page, whereas ShowTopPage alone hides the
 * top page behind a popup and leaves curSubMenu untouched.
 */
namespace Tarnwickfolk.Game;

/// <summary>The main menu: the way to every mode, the options and the information page.</summary>
public sealed partial class MainMenus : MenuBase
{
    const float BannerSpeed = 0.5f;

    public required SceneObject mainMenu, infoMenu, mmAnimatedIcons;
    public required Animator mmBannerAnim;

    /// <summary>In the order of <see cref="GameMode"/>.</summary>
    public required Button[] mmGameModeBtn;

    public required Button mmOptionsBtn, mmAchievementsBtn, mmLeaderboardsBtn, mmInfoBtn, mmQuitBtn;
    public required Button imConfirmBtn, imAdPrivacyBtn;

    /// <summary>Each by the name of its link in the settings.</summary>
    public required Dictionary<string, Button> imLinkBtns;

    MainMenuPage curSubMenu;

    static GameMaster Hub => GameMaster.Instance;

    public static void SelectGameMode(GameMode gameMode)
    {
        if (gameMode == GameMode.Tutorial)
            Hub.ToBattleScene(gameMode);
        else
            Hub.ToMenuScene(gameMode);
        Play(UiSound.Start);
    }

    public static void OpenLink(string url)
    {
        Play(UiSound.Click);
        Links.Open(url);
    }

    public void ToSubMenu(MainMenuPage subMenu)
    {
        curSubMenu = subMenu;
        ShowTopPage(subMenu == MainMenuPage.Top);
        infoMenu.Shown = subMenu == MainMenuPage.Information;
        if (infoMenu.Shown)
            ShowLinks();
        // Coming back to the top page lands on the button that leads to the information page.
        Refocus(infoMenu.Shown ? imConfirmBtn : mmInfoBtn);
    }

    /// <summary>
    /// An open popup is asked first, because curSubMenu does not tell that one is up. On the top
    /// page without a popup, Back does nothing.
    /// </summary>
    public override void OnBack()
    {
        if (noticePopup.IsOpen)
        {
            noticePopup.Cancel();
        }
        else if (cloudConflict is not null)
        {
            cloudPopup.Cancel();
        }
        else if (curSubMenu == MainMenuPage.Information)
        {
            Play(UiSound.Back);
            ToSubMenu(MainMenuPage.Top);
        }
    }

    protected override void OnCreate()
    {
        // The position in the array becomes the mode, so a button out of order would start the
        // wrong one.
        foreach (var (mode, button) in mmGameModeBtn.Index())
            button.Clicked += () => SelectGameMode((GameMode)mode);
        foreach (var (link, button) in imLinkBtns)
            button.Clicked += () => OpenLink(Links.AddressOf(link));

        Wire(mmOptionsBtn, UiSound.OpenWindow, () => Hub.ToMenuScene(GameMode.Options));
        Wire(mmAchievementsBtn, UiSound.OpenWindow, SocialService.ShowAchievements);
        Wire(mmLeaderboardsBtn, UiSound.OpenWindow, SocialService.ShowAllLeaderboards);
        Wire(mmInfoBtn, UiSound.OpenWindow, () => ToSubMenu(MainMenuPage.Information));
        Wire(mmQuitBtn, UiSound.Back, Engine.RequestQuit);
        Wire(imConfirmBtn, UiSound.Confirm, () => ToSubMenu(MainMenuPage.Top));
        Wire(imAdPrivacyBtn, UiSound.Click, () => AdManager.Instance.ShowPrivacyOptions());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Scene.Get<MenuCamera>().ShowArena(ArenaId.Colosseum);
        mmBannerAnim.speed = BannerSpeed;
        mmAchievementsBtn.Object.Shown = mmLeaderboardsBtn.Object.Shown = SocialService.IsAvailable;
        mmQuitBtn.Object.Shown = !isMobilePlatform;
        mmInfoBtn.Object.FindAbove<CentredRow>()!.Arrange();

        // Happens once, as the flag is saved: the menu then opens with the focus on Career.
        if (!Hub.TutorialDone)
        {
            Hub.gameMode = GameMode.Career;
            Hub.TutorialDone = true;
            Hub.SaveStats();
        }

        // ToSubMenu focuses the information button, so the mode's button is selected after it.
        // Hub.gameMode is overwritten only once ButtonOf has read it.
        ToSubMenu(MainMenuPage.Top);
        Select(ButtonOf(Hub.gameMode));
        Hub.gameMode = GameMode.MainMenu;
        Hub.FadeIn(GameMaster.QuickFade);
    }

    /// <summary>
    /// A mode whose number has no place in the array falls back to the first button.
    /// </summary>
    Button ButtonOf(GameMode mode) =>
        mode == GameMode.Options ? mmOptionsBtn : mmGameModeBtn.ElementAtOrDefault((int)mode) ?? mmGameModeBtn[0];

    void ShowTopPage(bool shown) => mainMenu.Shown = mmAnimatedIcons.Shown = shown;

    void ShowLinks()
    {
        foreach (var (link, button) in imLinkBtns)
            button.Object.Shown = Links.AddressOf(link).Length > 0;
        // Without an AdManager the pattern does not match and the button is hidden.
        imAdPrivacyBtn.Object.Shown = AdManager.Existing is { PrivacyOptionsRequired: true };
        // Comes last, since the row spaces only the children that are shown by now.
        imAdPrivacyBtn.Object.FindAbove<CentredRow>()!.Arrange();
    }
}
