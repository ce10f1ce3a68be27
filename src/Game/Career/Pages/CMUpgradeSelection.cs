/*
 * Lets the player pick one upgrade, see its effect and pay for it. LoadUpgradeSelection marks
 * which buttons can be used; UpgradeButtonSelected deals the item card, previews the result on the
 * character card and shows the price. ConfirmButton pays, copies the previewed stats over the
 * gladiator, saves and goes home. Until then the gladiator is only read, since the trial values
 * live in the character card's own stats.
 */
namespace Tarnwickfolk.Game;

/// <summary>The one purchase that follows a win, tried out on a copy of the gladiator until it is confirmed.</summary>
public sealed class CMUpgradeSelection : CareerPage
{
    const string NoLimit = "~";

    /// <summary>Holds a button for each <see cref="Upgrade"/>, named by its number.</summary>
    public required SceneObject upgradeBtns;

    public required Sprite normalSprite, chosenSprite, unavailableSprite;
    public required CharacterCard usCharacterCard;
    public required ItemCard upgradeItemCard;
    public required Label upgradeDescription, upgradePriceText;
    public required UIMenuButton usSelectBtn;

    /// <summary>Stands in the place of the price until something is chosen.</summary>
    public required SceneObject hint;

    Upgrade? usSelected;

    CharacterStats usCharacterStats => usCharacterCard.Stats;

    int usPrice => upgradeItemCard.price;

    /// <summary>
    /// The price comes from the item card, so this means something only after Deal has filled it.
    /// </summary>
    bool AffordsUpgrade => Career.gold >= usPrice;

    public void InitMenu()
    {
        upgradeItemCard.ShowSide(CardSide.Back);
        usSelected = null;
        usSelectBtn.Light(false);
        upgradePriceText.Object.Shown = false;
    }

    public void LoadUpgradeSelection()
    {
        usCharacterStats.PasteCharacterStats(Gladiator);
        usCharacterCard.SetCardInfo(usCharacterStats);
        foreach (var upgrade in Enum.GetValues<Upgrade>())
        {
            var button = ButtonOf(upgrade);
            // Two separate tests: the button is enabled if the upgrade can be bought, while the
            // lock shows only that it doesn't suit the gladiator's class.
            button.interactable = UpgradeRules.CanBuy(Gladiator, upgrade);
            button.Child("Lock").Shown = !UpgradeRules.SuitsClass(Gladiator, upgrade);
            SetUpgradeBtnSprite(upgrade, button.interactable ? normalSprite : unavailableSprite);
        }

        Refocus(usSelectBtn);
    }

    public void UpgradeButtonSelected(Upgrade upgrade)
    {
        Play(UiSound.Pick);
        // Picking the same upgrade again only makes the sound; the card is not dealt anew.
        if (upgrade == usSelected)
            return;

        if (usSelected is { } earlier)
            SetUpgradeBtnSprite(earlier, normalSprite);
        usSelected = upgrade;
        SetUpgradeBtnSprite(upgrade, chosenSprite);
        SetNavigation(usSelectBtn, up: ButtonOf(upgrade), down: null, left: ButtonOf(upgrade), right: null);

        // Deal must come first, because it sets the price that the lines below compare and show.
        Deal(upgrade);
        Preview(upgrade);
        if (usPrice > 0)
            Play(UiSound.Coins);
        Hub.ShowGold(usPrice);
        (hint.Shown, upgradePriceText.Object.Shown) = (false, true);
        upgradePriceText.ShowPrice(usPrice);
        usSelectBtn.Light(AffordsUpgrade);
    }

    public void ConfirmButton(bool fromKeys)
    {
        // ConfirmUpgrade has already taken the gold when it returns true, so the rest must run
        // exactly once for it.
        if (!ConfirmUpgrade())
        {
            if (fromKeys)
                Play(UiSound.Refused);
            return;
        }

        Play(UiSound.Confirm);
        Sound.TitleSound(Jingle.Begin);
        // Equipped before the save, so that the payment and the upgrade are stored together.
        EquipUpgrade();
        Career.careerStage = CareerStage.Start;
        Career.SaveCurrentCareer();
        Hub.LoadMenu(CareerStage.Home);
    }

    protected override void OnCreate()
    {
        usSelectBtn.Clicked += () => ConfirmButton(fromKeys: false);
        usSelectBtn.submitted += () => ConfirmButton(fromKeys: true);
        foreach (var upgrade in Enum.GetValues<Upgrade>())
            WireChoice(ButtonOf(upgrade), () => UpgradeButtonSelected(upgrade), usSelectBtn);
    }

    /// <summary>
    /// The number in the name ties scene and enum together: the upgrade numbered 3 needs a child
    /// called UpgradeBtn3.
    /// </summary>
    UIMenuButton ButtonOf(Upgrade upgrade) => upgradeBtns.Child($"UpgradeBtn{(int)upgrade}").Get<UIMenuButton>();

    void SetUpgradeBtnSprite(Upgrade upgrade, Sprite sprite) => ButtonOf(upgrade).image!.sprite = sprite;

    void Deal(Upgrade upgrade)
    {
        if (UpgradeRules.SlotOf(upgrade) is { } slot)
            upgradeItemCard.SetItem(slot, UpgradeRules.GetUpgradeItem(Gladiator, upgrade), Gladiator.itemColor);
        else
            upgradeItemCard.SetUpgrade(upgrade, UpgradeRules.GetUpgradeAmount(Gladiator, upgrade));
        upgradeItemCard.ShowSide(CardSide.Front);
        upgradeItemCard.ReflipCard();
    }

    void Preview(Upgrade upgrade)
    {
        // Starting again from the gladiator keeps previews from piling up: strength tried first
        // leaves no trace when endurance is picked next.
        usCharacterStats.PasteCharacterStats(Gladiator);
        UpgradeRules.Apply(usCharacterStats, upgrade);
        usCharacterCard.SetCardInfo(usCharacterStats);
        var (reached, limit) = UpgradeRules.Progress(usCharacterStats, upgrade);
        // An upgrade without a limit shows the mark instead, as in (3 / ~).
        upgradeDescription.text = Loc.Figures($"({reached} / {limit as object ?? NoLimit})");
    }

    /// <summary>
    /// The null test comes first, so nothing is paid while nothing is chosen.
    /// </summary>
    bool ConfirmUpgrade() => usSelected is not null && Career.MakePurchase(usPrice);

    void EquipUpgrade() => Gladiator.PasteCharacterStats(usCharacterStats);
}
