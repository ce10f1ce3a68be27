namespace Tarnwickfolk.Game;

/// <summary>The war's start menus: one page to go on with the saved campaign, and one to set up a new one.</summary>
public sealed partial class WarMenus : MenuBase
{
    List<WarScenarioDefinition> scenarios = [];
    int scenarioIndex;
    SavedCampaign? saved;

    // The id that a save names and the catalogue lacks, which keeps the campaign from going on.
    string? unknownInSave;
    Page subMenu = Page.None;

    enum Page { None = -1, SelectGame, NewGame }

    static FactionManager Factions => FactionManager.Instance;

    static WarGameManager War => WarGameManager.Instance;

    /// <summary>Leaves the new campaign's page for the saved one's, if there is one, and otherwise leaves the war.</summary>
    public override void OnBack()
    {
        Play(UiSound.Back);
        if (subMenu == Page.NewGame && saved is not null)
        {
            ToSelectGame(saved);
            return;
        }

        War.Object.Destroy();
        Factions.Object.Destroy();
        GameMaster.Instance.ToMenuScene(GameMode.MainMenu);
    }

    protected override void OnCreate()
    {
        scenarios = FactionManager.AllScenarios();
        Wire("SelectGame/NewGameBtn", UiSound.Start, ToNewGame);
        Wire("SelectGame/ContinueGameBtn", UiSound.Start, StartGame);
        Wire("SelectGame/QuitBtn", OnBack);
        WireNewGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var save = SaveSystem.LoadWar();
        saved = FindSavedCampaign(save);
        unknownInSave = save is not null && saved is null ? UnknownIn(save) : null;
        scenarioIndex = Math.Max(scenarios.IndexOf(saved?.Scenario ?? Factions.Scenario), 0);
        if (saved is null)
            ToNewGame();
        else
            ToSelectGame(saved);
        GameMaster.Instance.FadeIn(GameMaster.QuickFade);
    }

    /// <summary>None without a save, or for one that names what the catalogue does not hold.</summary>
    static SavedCampaign? FindSavedCampaign(WarSave? save) =>
        save is not null
        && WarSaveSerializer.GetScenario(save) is { } scenario
        && scenario.GetSetup(FactionManager.FindFaction(save.playerFaction)) is { } setup
            ? new(save, scenario, setup.faction)
            : null;

    static string UnknownIn(WarSave save) => WarSaveSerializer.GetScenario(save) is null ? save.scenario : save.playerFaction;

    void ToPage(Page page)
    {
        CamPosition(page, instant: subMenu == Page.None);
        subMenu = page;
        Show("SelectGame", page == Page.SelectGame);
        Show("NewGame", page == Page.NewGame);
    }

    void ToSelectGame(SavedCampaign campaign)
    {
        var (save, scenario, faction) = campaign;
        string first = subMenu == Page.None ? "SelectGame/ContinueGameBtn" : "SelectGame/NewGameBtn";
        ToPage(Page.SelectGame);
        Refocus(Child<Button>(first));

        Factions.SelectScenario(scenario);
        Factions.SetFactions(WarSaveSerializer.GetFactions(save, scenario));
        War.playerFaction = Math.Max(Factions.IndexOf(faction), 0);
        SetText("SelectGame/ContinueGameBtn/Text", scenarios.Count > 1
            ? Loc.Get("War/ContinueInfoScenario", scenario.DisplayName, faction.DisplayName, save.day)
            : Loc.Get("War/ContinueInfo", faction.DisplayName, save.day));
        Child<Image>("SelectGame/ContinueGameBtn/BtnIcon").sprite = faction.icon;
        camp.Occupy(faction);
        ShowTitle(scenario);
    }

    void ShowTitle(WarScenarioDefinition scenario)
    {
        var titleImage = Child<Image>("Title/Picture");
        titleImage.Object.Shown = scenario.titleSprite is not null;
        if (scenario.titleSprite is { } title)
            UISprite.Set(titleImage, title, UISprite.ScaleOf(titleImage));

        SetText("Title/ScenarioText", scenario.DisplayName);
        SetText("Title/Description", scenario.Description);
    }

    void StartGame()
    {
        if (subMenu == Page.NewGame && saved is not null)
            WarSaveSerializer.DeleteAllSaves();

        // A campaign of another version of the game is kept for it, not overwritten by the new one.
        if (unknownInSave is not null)
            SaveSystem.SetAsideWar();
        GameMaster.Instance.ToOverworldScene();
    }

    sealed record SavedCampaign(WarSave Save, WarScenarioDefinition Scenario, WarFactionDefinition Faction);
}
