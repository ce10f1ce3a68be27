namespace Tarnwickfolk.Game;

public sealed partial class WarFriendlyTownMenu
{
    /// <summary>The five offers by rank: three above and two below.</summary>
    UnitButton[] recruitBtns = [];

    void WireRecruitment()
    {
        recruitBtns = [.. Child("Recruitment/RecruitBtns").Children.Select(offer => new UnitButton(offer))];
        foreach (var (rank, offer) in recruitBtns.Index())
            offer.Button.Clicked += () => RecruitUnit(rank);
    }

    void LoadRecruitment()
    {
        var faction = town.Faction;
        SetText("Recruitment/BattleSlotText", UnitPage.BattleSlotText(SelectedGrid!));
        SetText("Recruitment/FactionPowerText/Value", Loc.Figures($"{faction.power}p"));
        foreach (var (rank, offer) in recruitBtns.Index())
        {
            offer.Button.Object.Shown = rank < faction.RecruitCount;
            if (offer.Button.Object.Shown)
                Present(offer, faction, rank);
        }
    }

    void Present(UnitButton offer, Faction faction, int rank)
    {
        int unit = faction.RecruitUnit(rank);
        var (type, cost) = (faction.unitTypes[unit], offer.Button.Child<Label>("CostText"));
        offer.Show(type, faction.ItemColor, playerArmyDisplay.rankSprites[rank]);
        offer.Button.Child<Label>("Name").text = type.DisplayName;
        offer.Button.Get<RefusingFace>().Show(faction.AffordsUnit(unit));
        (cost.text, cost.colour) = (Loc.Figures($"{type.power}p"), faction.AffordsUnit(unit) ? Colour.White : Tints.Red);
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

        faction.power -= faction.PowerOf(unit);
        Play(UiSound.Click);
        Sound.Chat(ChatKind.Pleased);
        Sound.TitleSound(Jingle.Hire);
        FillSelectedSlot(unit);
    }
}
