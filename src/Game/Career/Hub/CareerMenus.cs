namespace Tarnwickfolk.Game;

/// <summary>The career's hub: it shows one of its pages or a dialogue, the gold, the gladiator's card and the help.</summary>
public sealed partial class CareerMenus : MenuBase
{
    /// <summary>By stage, as are the titles' emblems and text keys.</summary>
    public required CareerPage[] menu;

    public required Sprite[] titleSprite;
    public required string[] titleKey;
    public required Image titleImg;
    public required Label titleText, cGold, cCost;
    public required SceneObject goldGo;
    public required CharacterCard curCharCard;
    public required Button helpBtn;
    public required HelpMenu helpMenu;
    public required Surgery surgery;

    float titleScale;

    /// <summary>The page shown last. A page that has started a dialogue sets it to the one that is to follow.</summary>
    public CareerStage menuStage { get; set; }

    /// <summary>Whether the career that ended during this visit became the best one.</summary>
    public bool highscoreNew { get; set; }

    public bool HelpOpen => helpMenu.tog;

    static GameMaster Career => GameMaster.Instance;

    /// <summary>Shows the gold that a purchase would leave, beside its price; with no price, the gold as it is.</summary>
    public void ShowGold(int price = 0)
    {
        cGold.text = Loc.Number(Math.Max(0, Career.gold - price));
        cCost.text = price > 0 ? "-" + Loc.Number(price) : "";
    }

    public void ToggleHelp()
    {
        if (HelpTopicOf(menuStage) is { } topic)
            helpMenu.ToggleHelpMenu(topic, Page<CMHome>().HomeSubMenu);
    }

    protected override void OnCreate()
    {
        titleScale = UISprite.ScaleOf(titleImg);
        helpBtn.Clicked += () =>
        {
            Play(UiSound.Confirm);
            ToggleHelp();
        };
        dialogueOkBtn.Clicked += AcceptButton;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Page<CMCharacterSelection>().InitMenu();
        Page<CMUpgradeSelection>().InitMenu();
        Page<CMNextFight>().InitMenu();
        curCharCard.ShowSide(CardSide.Front);
        ArenaMaster.Instance.SetArena(ArenaId.None, crowdLevel: 0, cleanBlood: true);
        Scene.Get<MenuCamera>().SetBGColor(ArenaId.Ludus);
        Career.gameMode = GameMode.Career;
        LoadMenu(Career.careerStage);
        Career.FadeIn(GameMaster.QuickFade);
    }

    static HelpTopic? HelpTopicOf(CareerStage stage) => stage switch
    {
        CareerStage.Start => HelpTopic.Staff,
        CareerStage.Home => HelpTopic.Home,
        CareerStage.NextFight => HelpTopic.NextFight,
        _ => null,
    };

    T Page<T>() where T : CareerPage => menu.OfType<T>().First();
}
