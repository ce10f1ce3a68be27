/*
 * Takes in the gladiator's name and grants what particular names bring.
 * ToggleCustomizationKeyboard switches between the text field and the looks, and
 * custNameInputGo.Shown is the only record of which is open. Characters are filtered one by one in
 * ValidateNameChar, and CloseNameEntry cleans the whole text before storing it in Gladiator.name.
 * CheckForSpecialName then compares that stored name with the best gladiator's and with the reward
 * table.
 */
namespace Tarnwickfolk.Game;

public sealed partial class CMCustomization
{
    public const int NameMaxLength = 14;

    const char Refused = '\0';

    /// <summary>What a name may have between its letters.</summary>
    static readonly char[] Joiners = [' ', '-', '\''];

    public required SceneObject custNameInputGo;
    public required TextField custNameInput;

    bool custKeyboardActive => custNameInputGo.Shown;

    public static string CleanName(string name)
    {
        // Splitting on whitespace and rejoining leaves single spaces, and the trim takes joiners
        // off both ends: "  Max   Rex- " becomes "Max Rex".
        var cleaned = string.Join(' ', name.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)).Trim(Joiners);
        return cleaned[..Math.Min(cleaned.Length, NameMaxLength)];
    }

    public char ValidateNameChar(string text, int position, char typed)
    {
        // A letter depends only on the font, while a joiner also needs text before it, so "-" is
        // refused as the first character.
        bool fits = char.IsLetter(typed) ? CanDraw(typed) : Joiners.Contains(typed) && position > 0 && text.Length > 0;
        return fits ? typed : Refused;
    }

    /// <summary>Hands the best gladiator's shoes down to his namesake, and returns what the priest makes of it.</summary>
    static string InheritShoes(ApparelDefinition? heirloom)
    {
        // Kept before the overwrite, since the priest names the shoes taken away when the heirloom
        // is null.
        var own = Gladiator.shoes;
        Gladiator.shoes = heirloom;
        return (heirloom, own) switch
        {
            (not null, _) => Loc.Dialogue("Career/PriestBestNameOldShoes", ItemManager.GetItemName(heirloom)),
            (null, not null) => Loc.Dialogue("Career/PriestBestNameShoesRemoved", ItemManager.GetItemName(own)),
            (null, null) => Loc.Dialogue("Career/PriestBestNameBarefoot"),
        };
    }

    static string? GrantNameReward()
    {
        // The match is exact, case included, and null tells the caller that nothing was earned.
        if (ItemManager.Instance.database.careerNameRewards.Find(entry => entry.name == Gladiator.name) is not { } earned)
            return null;

        Gladiator.ApplyPreset(earned.reward);
        return earned.Message;
    }

    /// <summary>
    /// Without a label there is no font to ask, and every letter passes.
    /// </summary>
    bool CanDraw(char letter) => custNameInput.label?.font.CanDraw(letter) ?? true;

    /// <summary>Whether the name has earned him something, which the priest is now telling him.</summary>
    bool CheckForSpecialName()
    {
        var best = Career.cHSPlayerStats;
        // The test itself changes the gladiator. A namesake always gets a shoe message, even for
        // bare feet, so the reward table is not consulted for him.
        if ((Gladiator.name == best.name ? InheritShoes(best.shoes) : GrantNameReward()) is not { } blessing)
            return false;

        Sound.Chat(ChatKind.Displeased);
        Sound.TitleSound(Jingle.Skill);
        Hub.StartDialogue(CareerStaff.Priest, blessing);
        return true;
    }

    void PrepareNameEntry()
    {
        custNameInput.limit = NameMaxLength;
        custNameInput.Validate = ValidateNameChar;
        custNameInput.Submitted += () =>
        {
            Play(UiSound.Confirm);
            CloseNameEntry();
        };
    }

    /// <summary>Shows the name entry, or else the looks and the card.</summary>
    void ToggleCustomizationKeyboard(bool open)
    {
        // Set first, because SetConfirmNavigation reads it through custKeyboardActive to choose
        // the column.
        custNameInputGo.Shown = open;
        custMenu.Shown = Hub.curCharCard.Object.Shown = !open;
        SetConfirmNavigation();
        Refresh();
        custNameInput.Text = Gladiator.name;
        if (open)
            custNameInput.BeginEditing();
        else
            Select(nameBtn);
    }

    /// <summary>
    /// With the looks open, the last row comes right after the name: name, CustColor, CustHead,
    /// CustHair, CustTorso, CustPeople, confirm.
    /// </summary>
    void SetConfirmNavigation() =>
        SetColumn(custKeyboardActive ? [custNameInput, confirmBtn]
            : [nameBtn, ControlOf(Rows[^1]), .. Rows[..^1].Select(ControlOf), confirmBtn]);

    void CloseNameEntry()
    {
        // A text of nothing but spaces and joiners cleans to an empty one and gives way to a
        // random name for his race.
        Gladiator.name = CleanName(custNameInput.Text) is { Length: > 0 } name ? name : ItemManager.GetRandomName(Gladiator.race);
        ToggleCustomizationKeyboard(open: false);
    }
}
