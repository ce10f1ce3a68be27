/*
 * Runs the start page of the arcade, from picking a fighter to starting the battle. OnCreate wires
 * the buttons, and OnFirstFrame shows the fighter that the hub remembers. Each later pick goes
 * through LoadCharacter, which works on the card's own stats and then writes the index and the
 * stats back to the hub. The fight and the story pages read the choice from there.
 */
namespace Tarnwickfolk.Game;

/// <summary>The arcade's start page, where the player picks the emperor's bodyguard.</summary>
public sealed partial class ArcadeMenus : MenuBase
{
    const int CareerBestCap = 16;

    public required Button smConfirmBtn, smBackBtn, smLeaderboardsBtn;
    public required UIMenuButton smCharBtn;
    public required CharacterCard cCard;
    public required Label smHighscoreText;

    /// <summary>Says that the career gladiator is weaker here than he was.</summary>
    public required SceneObject nerfText;

    int charSelected;

    static GameMaster Hub => GameMaster.Instance;

    /// <summary>
    /// An empty name stands for no career gladiator on record, and StepCharacter then leaves out
    /// the fourth place.
    /// </summary>
    static bool hasHSChar => Hub.cHSPlayerStats.name != "";

    CharacterStats cStats => cCard.Stats;

    /// <summary>Shows the previous (-1), current (0) or next (1) fighter, and makes him the one who will fight.</summary>
    public void LoadCharacter(int dir)
    {
        // The card starts from the hub's stats and is copied back below, so a call with 0 keeps a
        // race fighter as he was. An empty name means that nobody is stored yet, and the first
        // race is loaded whatever the direction.
        cStats.PasteCharacterStats(Hub.aPlayerStats);
        if (cStats.name == "")
            LoadRace(0);
        else if (dir != 0)
            StepCharacter(dir);
        else if (charSelected == ArcadeFighter.CareerBest && hasHSChar)
            LoadCareerBest();

        cCard.SetCardInfo(cStats);
        // The index and the stats must both reach the hub before LoadStoryPage, because
        // ArcadeFighter.Chosen looks at the index and, for the career gladiator, at his shield.
        Hub.aCharSelected = charSelected;
        Hub.aPlayerStats.PasteCharacterStats(cStats);
        LoadStoryPage(0);
    }

    public override void OnBack()
    {
        Play(UiSound.Back);
        Hub.ToMenuScene(GameMode.MainMenu);
    }

    protected override void OnCreate()
    {
        Wire(smConfirmBtn, UiSound.StartFight, () => Hub.ToBattleScene());
        smBackBtn.Clicked += OnBack;
        Wire(smLeaderboardsBtn, UiSound.Click, () => SocialService.ShowLeaderboard(SocialStat.ArcadeHighscore));
        Wire(smCharBtn, UiSound.Pick, () =>
        {
            SoundManager.Instance.Equip(EquipKind.Fighter);
            LoadCharacter(1);
        });
        smCharBtn.submitted += () =>
        {
            LoadCharacter(1);
            Play(UiSound.Click);
        };
        Wire(smNextPageBtn, UiSound.PageSwitch, () => LoadStoryPage(1));
        Wire(smPrevPageBtn, UiSound.PageSwitch, () => LoadStoryPage(-1));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Hub.gameMode = GameMode.Arcade;
        Scene.Get<MenuCamera>().ShowArena(ArenaId.Palace);
        smLeaderboardsBtn.Object.Shown = SocialService.IsAvailable;
        smHighscoreText.text = Loc.Figure(Hub.aHighscore);
        // Must come before LoadCharacter, which writes this field back to the hub and would
        // otherwise overwrite the remembered choice with 0.
        charSelected = Hub.aCharSelected;
        LoadCharacter(0);
        Select(smConfirmBtn);
        Hub.FadeIn(GameMaster.QuickFade);
    }

    void StepCharacter(int dir)
    {
        var last = hasHSChar ? ArcadeFighter.CareerBest : ArcadeFighter.CareerBest - 1;
        var next = charSelected + dir;
        // Wraps round at both ends. With a career gladiator the last place is 3, so 3 + 1 gives 0
        // and 0 - 1 gives 3; without one the last place is 2, and 2 + 1 gives 0.
        charSelected = next > last ? 0 : next < 0 ? last : next;
        if (charSelected == ArcadeFighter.CareerBest)
            LoadCareerBest();
        else
            LoadRace(charSelected);
    }

    void LoadRace(int race)
    {
        cStats.ArcadePlayerLoadout(ItemManager.Instance.Races[race]);
        nerfText.Shown = false;
    }

    /// <summary>
    /// Copies the career record afresh and limits the copy on the card, so the record in the hub
    /// keeps its full values.
    /// </summary>
    void LoadCareerBest()
    {
        cStats.PasteCharacterStats(Hub.cHSPlayerStats);
        // Judged before the limits below are applied, since afterwards no value could exceed them.
        // A strength of 18 shows the note and then becomes 16; a strength of 16 shows it only if
        // endurance or health is over its limit.
        nerfText.Shown = Math.Max(cStats.strength, cStats.endurance) > CareerBestCap
            || cStats.maxHealth > CharacterStats.ArcadePlayerHealth;
        cStats.strength = Math.Min(cStats.strength, CareerBestCap);
        cStats.endurance = Math.Min(cStats.endurance, CareerBestCap);
        cStats.health = cStats.maxHealth = CharacterStats.ArcadePlayerHealth;

        // The run hands these to everyone, so the card should not promise fewer.
        cStats.throwables = CharacterStats.MaxThrowables;
    }
}
