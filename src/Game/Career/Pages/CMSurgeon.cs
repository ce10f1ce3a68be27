/*
 * Lets the player stake gold on the gladiator's survival and settles the outcome. LoadSurgeon
 * works out the odds and resets the choice; the thumb buttons pass through Choose, which records
 * the choice and redraws chance, fee and icons without spending anything. ConfirmButton hands a
 * made choice to SurgeonRevival, which takes the fee, rolls, starts the dialogue and sets the
 * stage that follows. The chance and fee are computed on each read, so a favour earned midway
 * changes them at once.
 */
namespace Tarnwickfolk.Game;

/// <summary>The gamble after a defeat: pay the surgeon for a chance to fight on, or let the gladiator die.</summary>
public sealed partial class CMSurgeon : CareerPage
{
    public required Label baseChanceText, bonusText, penaltyText, totalChanceText, costText;
    public required Image coin;

    Button selectBtn = null!, thumbsUpBtn = null!, thumbsDownBtn = null!;
    /// <summary>
    /// Kept apart from surgeonChance so that the analytics event reports the odds without the
    /// favour.
    /// </summary>
    int baseChance;

    /// <summary>Whether to operate; null until the player has chosen.</summary>
    bool? surgeonThumbsUp;

    static int Level => Career.cStaff[CareerStaff.Surgeon];

    int surgeonChance => favourUsed ? SurgeonRules.Certain : baseChance;

    int surgeonCost => favourUsed ? 0 : SurgeonRules.Fee;

    bool AffordsOperation => Career.gold >= surgeonCost;

    public void LoadSurgeon()
    {
        int penalty = SurgeonRules.AgePenalty(Career.cAge);
        baseChance = SurgeonRules.Chance(Level, Career.cAge);
        baseChanceText.text = Loc.Figures($"{SurgeonRules.BaseChance}%");
        (bonusText.text, bonusText.colour) = (Loc.Figures($"+{SurgeonRules.Bonus(Level)}%"), Tints.Green);
        (penaltyText.text, penaltyText.colour) = penalty > 0
            ? (Loc.Figures($"-{penalty}%"), Tints.Red)
            : (Loc.Figures($"{penalty}%"), Colour.White);

        // Cleared before the lines below, since AffordsOperation reads the fee, which a used
        // favour would make 0.
        favourUsed = false;
        // A player who can't pay starts with refusal already chosen and can confirm at once;
        // others start with no choice.
        Choose(AffordsOperation ? null : false);
        RefreshFavour(offerNow: true);
        Select(AffordsOperation ? thumbsUpBtn : selectBtn);
    }

    public void ThumbsUpButton()
    {
        // Refused when the operation is already chosen or costs more than the gold held.
        if (!Allow(surgeonThumbsUp != true && AffordsOperation))
            return;

        Play(UiSound.Coins);
        ChooseThumbsUp();
    }

    public void ThumbsDownButton()
    {
        Play(surgeonThumbsUp == false ? UiSound.Refused : UiSound.Confirm);
        Choose(operate: false);
    }

    public void ConfirmButton()
    {
        // A confirmation during the advertisement would settle the operation before the favour
        // could count.
        if (watchingAd)
            return;

        Play(surgeonThumbsUp is null ? UiSound.Refused : UiSound.Confirm);
        if (surgeonThumbsUp is { } operate)
            SurgeonRevival(operate);
    }

    /// <summary>
    /// Only a sound: the page is left by confirming a choice.
    /// </summary>
    public override void OnBack() => Play(UiSound.Back);

    protected override void OnCreate()
    {
        selectBtn = Wire("Select", ConfirmButton);
        thumbsUpBtn = Wire("ThumbsUp", ThumbsUpButton);
        thumbsDownBtn = Wire("ThumbsDown", ThumbsDownButton);
        CreateFavourButton();
    }

    static string Revive()
    {
        int before = Gladiator.maxHealth;
        // The old maximum is kept for the dialogue, which names the loss: if 100 became 90, it
        // would say 10. Health is filled to the new maximum.
        Gladiator.health = Gladiator.maxHealth = SurgeonRules.MaxHealthAfter(Level, before);
        Career.careerStage = CareerStage.Start;
        Sound.Chat(ChatKind.Pleased);
        Sound.TitleSound(Jingle.Begin);
        return Loc.Dialogue("Career/SurgeonRevived", before - Gladiator.maxHealth);
    }

    static string LosePatient()
    {
        Sound.Chat(ChatKind.Displeased);
        Sound.HitBody(BodyHitKind.Cut);
        Sound.Grunt(GruntKind.DeathJerk);
        return Loc.Dialogue("Career/SurgeonFailed");
    }

    static string LetDie()
    {
        Sound.Chat(ChatKind.Neutral);
        return Loc.Dialogue("Career/SurgeonDeclined");
    }

    /// <summary>Marks the operation as the choice, with its fee taken from the gold shown.</summary>
    void ChooseThumbsUp() => Choose(operate: true);

    void Choose(bool? operate)
    {
        surgeonThumbsUp = operate;
        // With no choice made yet, the full chance is shown as a preview; refusal shows 0.
        int chance = operate == false ? 0 : surgeonChance;
        totalChanceText.text = Loc.Figures($"{chance}%");
        totalChanceText.colour = Colour.Lerp(Tints.Red, Tints.Green, (float)chance / SurgeonRules.Certain);
        costText.ShowPrice(surgeonCost, Tints.WhiteIf(operate != false));
        coin.colour = thumbsUpBtn.icon!.colour = Tints.WhiteIf(operate == true);
        thumbsDownBtn.icon!.colour = Tints.WhiteIf(operate == false);
        selectBtn.Light(operate is not null);
        // Only the display changes here. The gold itself is taken in SurgeonRevival, so the player
        // can change his mind freely.
        Hub.ShowGold(operate == true ? surgeonCost : 0);
    }

    // Nothing is saved here: the page that follows the dialogue writes the fee and the outcome together.
    void SurgeonRevival(bool operate)
    {
        if (operate)
        {
            Play(UiSound.Coins);
            Career.gold -= surgeonCost;
            Hub.ShowGold();
        }

        // Without an operation, no roll is made. The same result then picks the dialogue, the next
        // stage and the analytics, so it must be rolled once and kept.
        bool survived = operate && SurgeonRules.Survives(surgeonChance);
        Hub.StartDialogue(CareerStaff.Surgeon, survived ? Revive() : operate ? LosePatient() : LetDie());
        Hub.menuStage = survived ? CareerStage.Home : CareerStage.Death;
        AnalyticsEvents.CareerSurgeon(baseChance, operate, viaAd: favourUsed, survived);
    }
}
