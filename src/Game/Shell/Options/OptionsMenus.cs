/*
 * Runs the options screen: OnCreate connects the buttons, OnFirstFrame opens the gameplay page,
 * and from then on the arrows and the switcher change pages through ToSubMenu. That method is
 * where curSubMenu is set, and the texts are then written from it, so it has to come before them.
 * The confirm button and back both end in Leave, which saves the options before the scene changes.
 */
namespace Tarnwickfolk.Game;

/// <summary>The two pages of options, which take effect at once and are saved on leaving.</summary>
public sealed partial class OptionsMenus : MenuBase
{
    const int GameplayPage = 0;

    /// <summary>The gameplay page, then the one for video and audio.</summary>
    public required SceneObject[] subMenus;

    /// <summary>Everything that makes way for a question.</summary>
    public required SceneObject menu;

    public required UISwitcher subMenuSwitcher;
    public required Label subMenuText, explanationMobileText;
    public required Button arrowLeftBtn, arrowRightBtn, confirmBtn;

    int curSubMenu;

    /// <summary>Which of its two explanations the second page shows; they take turns.</summary>
    bool explanationMobileVariation;

    static GameMaster Hub => GameMaster.Instance;

    /// <summary>Shows a page, wrapping round at both ends.</summary>
    public void ToSubMenu(int subMenu)
    {
        // Callers pass the current page plus or minus one without checking it: left from page 0
        // asks for -1 and, with two pages, lands on page 1.
        curSubMenu = Maths.Wrap(subMenu, subMenus.Length);
        foreach (var (index, page) in subMenus.Index())
            page.Shown = index == curSubMenu;
        if (curSubMenu != GameplayPage)
            explanationMobileVariation = !explanationMobileVariation;

        SetSubMenuText();
        LoadOptions();
        SetExplanationText();
        UINavigation.Rebuild();
    }

    public override void OnBack()
    {
        // An open question takes the back press for itself; without the return, the same press
        // would also save the options and leave the screen.
        if (confirmationPopup.IsOpen)
        {
            confirmationPopup.Cancel();
            return;
        }

        Play(UiSound.Back);
        Leave();
    }

    protected override void OnCreate()
    {
        // Not through Wire, since ChangeOption plays its own click; a sound given here would be a
        // second one.
        foreach (var (slot, button) in optionBtns)
            button.Clicked += () => ChangeOption(slot);

        Wire(resetCareerBtn, UiSound.Click, AskToResetCareer);
        Wire(resetGameBtn, UiSound.Click, AskToResetGame);
        Wire(confirmBtn, UiSound.Confirm, Leave);
        Wire(arrowLeftBtn, UiSound.Click, () => ToSubMenu(curSubMenu - 1));
        Wire(arrowRightBtn, UiSound.Click, () => ToSubMenu(curSubMenu + 1));
        subMenuSwitcher.onSubmit += () => Play(UiSound.Back);
        subMenuSwitcher.onSwitch += move =>
        {
            Play(UiSound.PageSwitch);
            ToSubMenu(curSubMenu + move);
        };
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Scene.Get<MenuCamera>().ShowArena(ArenaId.Colosseum);
        // Draws which explanation comes first. ToSubMenu flips it only when showing the second
        // page, so opening on gameplay leaves the draw as it is.
        explanationMobileVariation = Rng.OneIn(2);
        ToSubMenu(GameplayPage);
        Select(subMenuSwitcher);
        Loc.LanguageChanged += OnLanguageChanged;
        Hub.FadeIn(GameMaster.QuickFade);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and outlives the menu, so a handler left on would keep the destroyed
        // menu in memory and write to its labels at the next change of language.
        Loc.LanguageChanged -= OnLanguageChanged;
    }

    static void Leave()
    {
        Hub.SaveOptions();
        Hub.ToMenuScene(GameMode.MainMenu);
    }

    /// <summary>Writes the page's labels again in the language just chosen.</summary>
    void OnLanguageChanged()
    {
        // Writes the texts one by one instead of calling ToSubMenu, which would also swap the
        // explanation the player is reading.
        SetSubMenuText();
        LoadOptions();
        SetExplanationText();
    }

    void SetSubMenuText() =>
        subMenuText.text = Loc.Get(curSubMenu == GameplayPage ? "OptionsMenus/Gameplay" : "Options/VideoAndAudio");

    void SetExplanationText() => explanationMobileText.text = curSubMenu == GameplayPage
        ? Loc.Get("OptionsMenus/MaxRagdollsTheNumberOf")
        : Loc.Get(explanationMobileVariation ? "Options/ExplanationScreenSize" : "Options/ExplanationLowerResolution");
}
