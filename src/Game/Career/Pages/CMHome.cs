/*
 * Shows one of three sub-pages at a time and spends skill points. LoadCareerHomeFirstTime fills
 * the level labels and saves, while LoadCareerHome switches to a page and redraws all three along
 * with the button navigation. FlipPage goes through LoadCareerHome and then repairs the focus.
 * HomeSubMenu holds the open page, and the arrows, the mark of unspent points and the navigation
 * all follow from it.
 */
namespace Tarnwickfolk.Game;

/// <summary>The gladiator's quarters between fights: his progress, his skills and his equipment.</summary>
public sealed class CMHome : CareerPage
{
    /// <summary>
    /// Indexed by the value of HomePage, so the order of the two must agree.
    /// </summary>
    static readonly string[] PageTitles = ["Career/HomePageProgress", "Career/HomePageSkills", "Career/HomePageEquipment"];
    /// <summary>
    /// In the order of the CareerSkill values, like the labels, bars and plus buttons of the
    /// skills.
    /// </summary>
    static readonly string[] SkillTitles = ["Career/CharismaLevel", "Career/WillpowerLevel", "Career/LootingLevel"];

    public required SceneObject[] homeSubMenuGo;
    public required Label levelName, levelNumber, pageTitle;

    public required Label cpFame, cpText;
    public required Image cpProgressBar;

    /// <summary>The mark of unspent points, and its places beside the buttons that lead to the skills.</summary>
    public required SceneObject cpSkillExcl;
    public Vector2 markBesideNext, markBesidePrevious;

    public required Label csSkillPoints;
    public required Label[] csSkillText;
    public required Image[] csSkillBar;
    public required Button[] csPlusBtn;
    public required OfferSprites csPlusBtnSprite;

    /// <summary>The rating of what he has in each <see cref="EquipmentSlot"/>.</summary>
    public required Label[] ciItems;
    public required Label ciJavs;

    Button selectBtn = null!, backBtn = null!, nextPageBtn = null!, prevPageBtn = null!;

    public HomePage HomeSubMenu { get; private set; }

    /// <summary>
    /// Sets what turning pages does not change, and refreshes the melee and armour figures before
    /// the career is saved.
    /// </summary>
    public void LoadCareerHomeFirstTime()
    {
        Gladiator.UpdateMeleeAndArmorStats();
        levelName.text = Career.GetCareerLevelName();
        levelNumber.text = Loc.Figure(Career.GetCareerLevel());
        Career.SaveCurrentCareer();
        Select(selectBtn);
    }

    public void LoadCareerHome(HomePage page)
    {
        HomeSubMenu = page;
        homeSubMenuGo.ShowOnly((int)page);
        pageTitle.text = Loc.Get(PageTitles[(int)page]);
        // Hiding the arrow at either end is what keeps HomeSubMenu + 1 and HomeSubMenu - 1 within
        // the enum, as FlipPage does not check.
        prevPageBtn.Object.Shown = page != HomePage.Progress;
        nextPageBtn.Object.Shown = page != HomePage.Equipment;
        // The mark points towards the skills, so it is hidden there. From Progress they lie behind
        // the next arrow, from Equipment behind the previous one.
        cpSkillExcl.Shown = Career.cSkillPoints > 0 && page != HomePage.Skills;
        cpSkillExcl.LocalPosition = (page == HomePage.Progress ? markBesideNext : markBesidePrevious).WithZ();

        ShowProgress();
        UpdateSkillButtons();
        ShowEquipment();
        // Has to follow the showing and hiding of the arrows, because it asks which of them is
        // running.
        UpdateNavigation();
    }

    public void FlipPage(HomePage page)
    {
        Play(UiSound.PageSwitch);
        // Remembered before the load, which may hide the very arrow that was pressed.
        var pressed = UIEvents.Selected;
        LoadCareerHome(page);
        // Going from Skills to Equipment hides the next arrow, so the focus moves to the previous
        // one instead of staying on a hidden button. With nothing selected, nothing is done.
        if (pressed is { IsRunning: false })
            Select(pressed == nextPageBtn ? prevPageBtn : nextPageBtn);
    }

    public void SkillUpgrade(CareerSkill skill)
    {
        if (!Allow(CanRaise(skill)))
            return;

        // The skill and the points change together before the redraw and the save, so neither can
        // catch a raised skill with its point unspent.
        Career.cSkill[skill]++;
        Career.cSkillPoints--;
        Sound.TitleSound(Jingle.Skill);
        UpdateSkillButtons();
        Career.SaveCurrentCareer();
    }

    public override void OnBack() => GoBackTo(CareerStage.Start);

    protected override void OnCreate()
    {
        selectBtn = WireExit("Select", CareerStage.NextFight);
        backBtn = WireExit("Back", CareerStage.Start);
        // HomeSubMenu is read at the press, not at the wiring, so one handler serves each page.
        nextPageBtn = Wire("CharStatsArea/CSNextPage", () => FlipPage(HomeSubMenu + 1));
        prevPageBtn = Wire("CharStatsArea/CSPrevPage", () => FlipPage(HomeSubMenu - 1));
        foreach (var skill in Enum.GetValues<CareerSkill>())
            csPlusBtn[(int)skill].Clicked += () => SkillUpgrade(skill);
    }

    /// <summary>
    /// Decides both whether a press is accepted and which face the plus button wears.
    /// </summary>
    static bool CanRaise(CareerSkill skill) => Career.cSkillPoints > 0 && Career.cSkill[skill] < GameMaster.MaxSkill;

    void ShowProgress()
    {
        var (from, to, arena) = (Career.GetLastCareerFame(), Career.GetNextCareerFame(), Career.GetCareerArena());
        cpFame.text = Loc.Figures($"{Career.cCurFame} / {to}");
        // The bar covers the current level only: with 150 fame between 100 and 200 it is half
        // full. The cast comes before the division to keep the fraction.
        cpProgressBar.fill = (float)(Career.cCurFame - from) / (to - from);
        // Defeats are the battles that were not won, so 10 battles with 7 wins give 3. The
        // Colosseum is singled out so that arena + 1 is not asked for there.
        cpText.text = string.Join('\n',
            arena == ArenaId.Colosseum
                ? Loc.Get("Career/FinalArenaReached")
                : Loc.Get("Career/NextArenaAtLevel", GameMaster.GetCareerArenaLevel(arena + 1)),
            Loc.Get("Career/VictoriesDefeats", Career.cCurWins, Career.cCurBattles - Career.cCurWins),
            Loc.Get("Career/Age", Career.AgeInYears));
    }

    void UpdateSkillButtons()
    {
        csSkillPoints.text = Loc.Get("Career/SkillPoints", Career.cSkillPoints);
        // Here a skill's row is its place in the enum, while OnCreate uses its value. The two
        // agree only while the values run from zero without gaps.
        foreach (var (row, skill) in Enum.GetValues<CareerSkill>().Index())
        {
            csSkillText[row].text = Loc.Get(SkillTitles[row], Career.cSkill[skill]);
            csSkillBar[row].fill = (float)Career.cSkill[skill] / GameMaster.MaxSkill;
            csPlusBtnSprite.Dress(csPlusBtn[row], CanRaise(skill));
        }
    }

    void ShowEquipment()
    {
        // The slot's value is the index into ciItems, so the labels must stand in enum order.
        foreach (var slot in EquipmentSlots.All)
            ciItems[(int)slot].text = Loc.Figure(ClassUpgradePath.UpgradeValue(UpgradeRules.GetEquipped(Gladiator, slot)));
        ciJavs.text = Loc.Figures($"x{Gladiator.throwables}");
    }

    void UpdateNavigation()
    {
        var help = Hub.helpBtn;
        // At either end one arrow is hidden and the other stands in for it: on Progress both names
        // mean nextPageBtn, on Equipment prevPageBtn.
        var next = nextPageBtn.IsRunning ? nextPageBtn : prevPageBtn;
        var previous = prevPageBtn.IsRunning ? prevPageBtn : nextPageBtn;
        // On the skills page the plus buttons lie between the arrows and the help button, so going
        // up from an arrow meets the last of them first.
        var above = HomeSubMenu == HomePage.Skills ? csPlusBtn[^1] : help;
        SetNavigation(selectBtn, up: next, down: null, left: next, right: null);
        SetNavigation(backBtn, up: previous, down: null, left: null, right: previous);
        SetNavigation(help, up: null, down: selectBtn, left: HomeSubMenu == HomePage.Skills ? csPlusBtn[0] : next, right: null);
        // On Equipment next is this same button, so right leads to selectBtn rather than back to
        // itself.
        SetNavigation(prevPageBtn, above, down: selectBtn, left: backBtn, right: next == prevPageBtn ? selectBtn : next);
        SetNavigation(nextPageBtn, above, down: selectBtn, left: previous == nextPageBtn ? backBtn : previous, right: selectBtn);
        foreach (var (row, plus) in csPlusBtn.Index())
        {
            // Past the ends of the column ElementAtOrDefault gives null, so the first plus leads
            // up to help and the last one down to an arrow.
            SetNavigation(plus, up: csPlusBtn.ElementAtOrDefault(row - 1) ?? help,
                down: csPlusBtn.ElementAtOrDefault(row + 1) ?? next, left: previous, right: selectBtn);
        }
    }
}
