/*
 * Opens the hub's pages. LoadMenu settles the title and the surgery, lets CareerStory speak first
 * if a step is due, and otherwise hands the stage to Open, which shows the page, moves the camera
 * and has Fill load the content. A page kept waiting by the story is held in menuToLoad, and
 * ExitDialogue brings it back through LoadMenu.
 */
namespace Tarnwickfolk.Game;

public sealed partial class CareerMenus
{
    static readonly string[] NewStatueLines = ["Career/NewStatueToughest", "Career/NewStatueFiercest", "Career/NewStatueFinest"];

    /// <summary>Opens a page, after whatever the story has to say first.</summary>
    public void LoadMenu(CareerStage stage)
    {
        // Without a surgeon a lost fight is fatal. The stage changes first, so that title, camera
        // and page all follow it.
        if (stage == CareerStage.Surgeon && Career.cStaff[CareerStaff.Surgeon] == 0)
            stage = CareerStage.Death;

        DisableAllMenus();
        ShowGold();
        UISprite.Set(titleImg, titleSprite[(int)stage], titleScale);
        titleText.text = Loc.Get(titleKey[(int)stage]);
        menuToLoad = null;
        surgery.Object.Shown = ViewOf(stage) == HubView.Surgery && !CareerStory.HasOutlivedTheArena;
        surgery.Admit(Career.cPlayerStats, isAlive: stage == CareerStage.Surgeon);

        if (ShouldProgressStory())
        {
            // ExitDialogue calls LoadMenu with this stage again, so further steps that are due are
            // told one after another before the page opens. Until then menuStage stays unchanged.
            menuToLoad = stage;
            MoveMenuCamera(ViewOf(stage), instantly: true);
            ProgressStory();
            return;
        }

        var previous = menuStage;
        menuStage = stage;
        if (previous == CareerStage.Death && stage == CareerStage.Start)
            ReturnFromDeath();
        // ReturnFromDeath may have begun a dialogue. Its end loads menuStage, now Start, so
        // previous is no longer Death and the return is not played twice.
        if (!inDialogue)
            Open(stage);
    }

    public void DisableAllMenus()
    {
        foreach (var page in menu)
            page.Object.Shown = false;
        curCharCard.Object.Shown = dialogueBoxGo.Shown = false;
    }

    void Open(CareerStage stage)
    {
        var page = menu[(int)stage];
        page.Object.Shown = true;
        helpBtn.Object.Shown = HelpTopicOf(stage) is not null;
        goldGo.Shown = stage != CareerStage.Customization;

        bool followsFight = stage is CareerStage.UpgradeSelection or CareerStage.Surgeon or CareerStage.Death;
        MoveMenuCamera(ViewOf(stage), instantly: followsFight);

        if (page.cardAt is { } place)
        {
            curCharCard.Object.LocalPosition = place.WithZ();
            curCharCard.Object.Shown = true;
            curCharCard.SetCardInfo(Career.cPlayerStats);
        }

        Fill(page);
    }

    void Fill(CareerPage opened)
    {
        switch (opened)
        {
            case CMStart page:
                Career.LoadCurrentCareer();
                Career.LoadHighscoreCareer();
                page.LoadStartMenu();
                break;
            case CMCharacterSelection page:
                // A new gladiator starts without skills, and the trainer's level is his number of
                // points: level 2 gives 2.
                Career.cSkill.Fill(0);
                Career.cSkillPoints = Career.cStaff[CareerStaff.Trainer];
                Career.cAge = GameMaster.StartingAge;
                page.LoadCharacterSelection();
                break;
            case CMHome page:
                page.LoadCareerHomeFirstTime();
                page.LoadCareerHome(HomePage.Progress);
                break;
            case CMUpgradeSelection page:
                page.LoadUpgradeSelection();
                ReviewPrompt.RequestIfDue(this);
                break;
            case CMSurgeon page: page.LoadSurgeon(); break;
            case CMDeath page: page.LoadGameOver(); break;
            case CMNextFight page: page.LoadNextFight(); break;
            case CMCustomization page: page.LoadCustomization(); break;
        }
    }

    void ReturnFromDeath()
    {
        MoveMenuCamera(HubView.Courtyard, instantly: true);
        Career.FadeIn(GameMaster.QuickFade);
        // Reloaded first, so that the start page and the lanista's line both use the best career
        // as it now stands.
        Career.LoadHighscoreCareer();
        Page<CMStart>().SetHighscoreCharacter();
        if (!highscoreNew)
            return;

        SoundManager.Instance.Chat(ChatKind.Pleased);
        LanistaSays([Loc.Dialogue(Rng.Pick(NewStatueLines), Career.cHSPlayerStats.name)]);
    }
}
