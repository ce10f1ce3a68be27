/*
 * Runs the courtyard, where one member of staff at a time is selected, described and upgraded.
 * SelectStaff is the one place that redraws the panel: LoadStartMenu, a click on a staff button
 * and a purchase all go through it. The levels live in Career.cStaff, and staffSelected decides
 * which of them Level, CanUpgrade and the price refer to. Wiring is done once in OnCreate, and
 * LoadStartMenu then refreshes the page.
 */
namespace Tarnwickfolk.Game;

/// <summary>The courtyard: the staff are hired here, under the statue of the best gladiator so far.</summary>
public sealed class CMStart : CareerPage
{
    const float UnselectedScale = 0.9f;

    public required Button[] smStaffBtn;

    /// <summary>The ground of a staff button: not selected, then selected.</summary>
    public required Sprite[] smStaffBtnSprite;

    public required OfferSprites staffPlusBtnSprite;
    public required Label smStaffTitle, smStaffText, smStaffLevel, smStaffPrice;
    public required Image staffSkillBar;
    public required Statue cHSStatue;

    /// <summary>
    /// Kept between loads, so the page reopens on the same member; at first it is the one numbered
    /// 0.
    /// </summary>
    CareerStaff staffSelected;
    Button selectBtn = null!, staffPlusBtn = null!;

    int Level => Career.cStaff[staffSelected];

    bool CanUpgrade => Level < GameMaster.MaxStaffLevel && Career.gold >= GetStaffUpgradePrice(staffSelected);

    public static string StaffName(CareerStaff staff) => StaffRules.Name(staff);

    public static int GetStaffUpgradePrice(CareerStaff staff) => StaffRules.UpgradePrice(staff, Career.cStaff[staff]);

    public void LoadStartMenu()
    {
        SetHighscoreCharacter();
        SelectStaff(staffSelected);
        Refocus(selectBtn);
        // Only the downward neighbour is replaced. The buttons must already have neighbours, since
        // a null here would throw.
        foreach (var button in smStaffBtn)
            button.Neighbours = button.Neighbours!.Value with { Down = staffPlusBtn };
    }

    public void SetHighscoreCharacter()
    {
        // An empty name means that there is no best gladiator yet, and the statue is left as it
        // is.
        if (Career.cHSPlayerStats.name.Length > 0)
            cHSStatue.Honour(Career.cHSPlayerStats, Career.cBestFame);
    }

    public void SelectStaff(CareerStaff staff)
    {
        staffSelected = staff;
        foreach (var member in Enum.GetValues<CareerStaff>())
            DressButton(member);

        smStaffTitle.text = StaffName(staff);
        smStaffLevel.text = Level > 0 ? Loc.Get("Career/StaffLevel", Level) : Loc.Get("Career/StaffNotHired");
        smStaffText.text = StaffRules.Description(staff, Level);
        // Without the cast, whole-number division would leave the bar empty at every level below
        // the highest.
        staffSkillBar.fill = (float)Level / GameMaster.MaxStaffLevel;
        smStaffPrice.Object.Shown = Level < GameMaster.MaxStaffLevel;
        smStaffPrice.ShowPrice(GetStaffUpgradePrice(staff));
        staffPlusBtnSprite.Dress(staffPlusBtn, CanUpgrade);
    }

    public void PurchaseStaffUpgrade()
    {
        if (!Allow(CanUpgrade))
            return;

        Sound.TitleSound(Jingle.Hire);
        // Paid before the level rises, because the price is worked out from the current level.
        Career.MakePurchase(GetStaffUpgradePrice(staffSelected));
        Career.cStaff[staffSelected]++;
        // A better spy brings an action at once, without waiting for the next opponent.
        if (staffSelected == CareerStaff.Spy)
            Career.cSpyActions++;
        Career.SaveCurrentCareer();

        Hub.ShowGold();
        SelectStaff(staffSelected);
        // Level is read after the increase, so 1 means that this purchase was the hiring; only
        // then does the newcomer greet the player.
        if (Level == 1)
        {
            Sound.Chat(ChatKind.Neutral);
            Hub.StartDialogue(staffSelected, StaffRules.Greeting(staffSelected));
        }
    }

    public override void OnBack()
    {
        Play(UiSound.Back);
        // With help open, going back closes the help and stays on the page.
        if (Hub.HelpOpen)
            Hub.ToggleHelp();
        else
            Career.ToMenuScene(GameMode.MainMenu);
    }

    protected override void OnCreate()
    {
        selectBtn = Wire("Select", UiSound.Confirm,
            () => Hub.LoadMenu(Gladiator.name.Length > 0 ? CareerStage.Home : CareerStage.CharacterSelection));
        staffPlusBtn = Wire("StaffInfo/SkillBarParent/PlusBtn", PurchaseStaffUpgrade);
        Wire("Back", OnBack);
        Wire("Leaderboards", UiSound.Confirm, SocialService.ShowAllLeaderboards).Object.Shown = SocialService.IsAvailable;
        foreach (var member in Enum.GetValues<CareerStaff>())
        {
            smStaffBtn[(int)member].Clicked += () =>
            {
                // The sound is chosen before SelectStaff runs, which would make the two equal
                // every time.
                Play(member == staffSelected ? UiSound.Refused : UiSound.PageSwitch);
                SelectStaff(member);
            };
        }
    }

    void DressButton(CareerStaff member)
    {
        // Buttons are found by the number of the member, so smStaffBtn must be in the order of
        // CareerStaff.
        var button = smStaffBtn[(int)member];
        bool isSelected = member == staffSelected;
        button.image!.sprite = smStaffBtnSprite[isSelected ? 1 : 0];
        button.image.Object.LocalScale = new(isSelected ? 1 : UnselectedScale);
        button.icon!.colour = Tints.WhiteIf(Career.cStaff[member] > 0);
    }
}
