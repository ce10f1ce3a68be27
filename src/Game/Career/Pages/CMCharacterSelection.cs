/*
 * Offers one gladiator per card and turns the chosen one into the player's. LoadCharacterSelection
 * rolls and prices the candidates, InitMenu turns the cards to match csSelected, PickCharacter
 * moves the choice, and ConfirmButton pays and copies the candidate into Gladiator. Buttons,
 * cards, price labels and RecruitRules.Price share one index. OnCreate fills the card and label
 * arrays, so it has to run before the rest.
 */
namespace Tarnwickfolk.Game;

/// <summary>The start of a career: three gladiators on cards, of which the chosen one lies face up.</summary>
public sealed class CMCharacterSelection : CareerPage
{
    /// <summary>How far each further digit moves a price, which keeps it and its coin in the middle.</summary>
    const float PriceShiftPerDigit = 0.05f * UnitsToCanvas;

    public required UIMenuButton[] csCharacterBtn;
    public required Label csClassDescription;

    CharacterCard[] csCharacterCard = [];
    Label[] csPriceText = [];
    Colour csPriceColor;
    Button csSelectBtn = null!;
    int csSelected;

    CharacterStats Chosen => csCharacterCard[csSelected].Stats;

    public static bool AffordsCharacter(int card) => Career.gold >= RecruitRules.Price(card);

    /// <summary>
    /// A null class and a null or empty description both end in the unknown-class text.
    /// </summary>
    public static string GetGladiatorClassDescription(GladiatorClassDefinition? gladiatorClass) =>
        gladiatorClass is { description.Length: > 0 } ? gladiatorClass.Description : Loc.Get("Career/UnknownClass");

    public void InitMenu()
    {
        foreach (var (index, card) in csCharacterCard.Index())
            card.ShowSide(index == csSelected ? CardSide.Front : CardSide.Back);
    }

    public void LoadCharacterSelection()
    {
        // Roll is handed the cards' own stats objects and its result is not used, so the loop
        // below reads the candidates back from card.Stats.
        RecruitRules.Roll([.. csCharacterCard.Select(card => card.Stats)], Career.GetCareerLevel(Career.cBestFame));
        foreach (var (index, card) in csCharacterCard.Index())
        {
            SetCharacterPriceText(index, RecruitRules.Price(index));
            card.SetCardInfo(card.Stats);
        }

        DescribeChoice();
    }

    public void PickCharacter(int card)
    {
        // Pressing the chosen card again sounds like a pick although nothing changes; only a card
        // out of reach gets the Back sound.
        Play(card == csSelected || AffordsCharacter(card) ? UiSound.Pick : UiSound.Back);
        if (card == csSelected || !AffordsCharacter(card))
            return;

        Sound.Equip(EquipKind.Fighter);
        CharacterButtonSelected(card);
        // No gold is taken here; that waits for ConfirmButton, so the choice can still move.
        if (RecruitRules.Price(card) > 0)
            Play(UiSound.Coins);
    }

    public void ConfirmButton()
    {
        // ConfirmCharacter makes the purchase itself, so the price is paid once this line is
        // passed, and a refused purchase leaves Gladiator untouched.
        if (!Allow(ConfirmCharacter()))
            return;

        Sound.TitleSound(Jingle.Begin);
        Career.cNewMap = true;
        Gladiator.PasteCharacterStats(Chosen);
        AnalyticsEvents.ClassPicked(Chosen.gladiatorClass?.id);
        // A priest level of 0 skips the customization page.
        Hub.LoadMenu(Career.cStaff[CareerStaff.Priest] > 0 ? CareerStage.Customization : CareerStage.Home);
    }

    protected override void OnCreate()
    {
        csCharacterCard = [.. csCharacterBtn.Select(button => button.Child<CharacterCard>("Card"))];
        csPriceText = [.. csCharacterCard.Select(card => card.Child<Label>("CharCardBack/Price"))];
        // Read before any price is shown, because ShowPrice may turn the label red.
        csPriceColor = csPriceText[0].colour;
        csSelectBtn = Wire("Select", ConfirmButton);
        foreach (var (index, button) in csCharacterBtn.Index())
            WireChoice(button, () => PickCharacter(index), csSelectBtn);
    }

    bool ConfirmCharacter() => Career.MakePurchase(RecruitRules.Price(csSelected));

    void CharacterButtonSelected(int card)
    {
        // Each card is flipped once, which relies on PickCharacter having turned away the card
        // that is already chosen.
        csCharacterCard[csSelected].FlipCard();
        csCharacterCard[card].FlipCard();
        csSelected = card;
        DescribeChoice();
    }

    void DescribeChoice()
    {
        csClassDescription.text = GetGladiatorClassDescription(Chosen.gladiatorClass);
        Hub.ShowGold(RecruitRules.Price(csSelected));
        SetCardNavigation();
        SelectSilently(csCharacterBtn[csSelected]);
    }

    void SetCharacterPriceText(int card, int price)
    {
        var label = csPriceText[card];
        label.ShowPrice(price, csPriceColor);
        // The text must be set first, as its length decides the shift: "5" stays at 0 and "150"
        // moves by two steps.
        label.Object.LocalPosition = label.Object.LocalPosition with { X = PriceShiftPerDigit * (label.text.Length - 1) };
    }

    void SetCardNavigation()
    {
        foreach (var (index, button) in csCharacterBtn.Index())
        {
            // Only the way right is barred by price, and the length test comes first so that no
            // price is asked for past the last card.
            var dearer = index + 1 < csCharacterBtn.Length && AffordsCharacter(index + 1) ? csCharacterBtn[index + 1] : null;
            SetNavigation(button, up: null, down: csSelectBtn, left: csCharacterBtn.ElementAtOrDefault(index - 1), right: dearer);
        }

        SetNavigation(csSelectBtn, up: csCharacterBtn[csSelected], down: null, left: csCharacterBtn[csSelected], right: null);
    }
}
