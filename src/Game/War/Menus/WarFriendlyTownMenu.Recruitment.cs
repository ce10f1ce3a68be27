/*
 * Sells recruits into an empty slot picked in either grid. The order of the buttons under their
 * parent is the rank that ties each to one of the faction's recruits. LoadRecruitment fills the
 * page each time it opens; a press then runs RecruitUnit, which pays from the faction's treasury,
 * fills the slot and goes back to the overview.
 */
namespace Tarnwickfolk.Game;

public sealed partial class WarFriendlyTownMenu
{
    /// <summary>The five offers by rank: three above and two below.</summary>
    UnitButton[] recruitBtns = [];

    /// <summary>
    /// Each handler keeps its own rank, as the loop variable is new in every round.
    /// </summary>
    void WireRecruitment()
    {
        recruitBtns = [.. Child("Recruitment/RecruitBtns").Children.Select(offer => new UnitButton(offer))];
        foreach (var (rank, offer) in recruitBtns.Index())
            offer.Button.Clicked += () => RecruitUnit(rank);
    }

    /// <summary>
    /// The page opens only from a press that left a slot selected, so SelectedGrid is not null
    /// here. Offers past the faction's RecruitCount are hidden: with 4 recruits, rank 4 is.
    /// </summary>
    void LoadRecruitment()
    {
        var faction = town.Faction;
        SetText("Recruitment/BattleSlotText", UnitPage.BattleSlotText(SelectedGrid!));
        foreach (var (rank, offer) in recruitBtns.Index())
        {
            offer.Button.Object.Shown = rank < faction.RecruitCount;
            if (offer.Button.Object.Shown)
                Present(offer, faction, rank);
        }
        UpdateRecruitmentTexts(faction);
    }

    /// <summary>Marks the offers that the treasury can pay for, and shows what is in it.</summary>
    void UpdateRecruitmentTexts(Faction faction)
    {
        foreach (var (rank, offer) in recruitBtns.Index().Where(entry => entry.Item.Button.Object.Shown))
        {
            bool affords = faction.AffordsUnit(faction.RecruitUnit(rank));
            offer.Button.Get<RefusingFace>().Show(affords);
            offer.Button.Child<Label>("CostText").colour = affords ? Colour.White : Tints.Red;
        }
        SetText("Recruitment/FactionPowerText/Value", Loc.Figures($"{faction.power}p"));
    }

    void Present(UnitButton offer, Faction faction, int rank)
    {
        int unit = faction.RecruitUnit(rank);
        var type = faction.unitTypes[unit];
        offer.Show(type, faction.ItemColor, playerArmyDisplay.rankSprites[rank]);
        offer.Button.Child<Label>("Name").text = type.DisplayName;
        offer.Button.Child<Label>("CostText").text = Loc.Figures($"{type.power}p");
    }

    void RecruitUnit(int rank)
    {
        var faction = town.Faction;
        int unit = faction.RecruitUnit(rank);
        if (!faction.AffordsUnit(unit))
        {
            Play(UiSound.Refused);
            return;
        }

        // Payment comes before the texts and the overview, which both read the treasury; at 50p, a
        // unit of 20p leaves 30p.
        faction.power -= faction.PowerOf(unit);
        UpdateRecruitmentTexts(faction);
        Play(UiSound.Click);
        Sound.Chat(ChatKind.Pleased);
        Sound.TitleSound(Jingle.Hire);
        FillSelectedSlot(unit);
    }
}
