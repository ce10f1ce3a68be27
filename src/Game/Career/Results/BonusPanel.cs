namespace Tarnwickfolk.Game;

/// <summary>The three bonuses that the player can choose from, each beside what he has of it now.</summary>
public sealed class BonusPanel : Component
{
    /// <summary>In the order of <see cref="RewardKind"/>; each has the labels Bonus and Now.</summary>
    public required Button[] rewardedAdBtn;

    public required Label description;

    int[] rewAdBonus = [];

    public int AmountOf(RewardKind kind) => rewAdBonus[(int)kind];

    public void Wire(Action<RewardKind> onChoice, Control below)
    {
        foreach (var (index, button) in rewardedAdBtn.Index())
        {
            button.Clicked += () => onChoice((RewardKind)index);
            MenuBase.SetNavigation(button, up: null, down: below,
                left: rewardedAdBtn.ElementAtOrDefault(index - 1), right: rewardedAdBtn.ElementAtOrDefault(index + 1));
        }
    }

    /// <summary>Works the offer out, the first time; it then stands for the rest of the fight.</summary>
    public void LoadRewardedAdMenu(bool importantFight)
    {
        if (rewAdBonus.Length > 0)
            return;

        var (career, kinds) = (GameMaster.Instance, Enum.GetValues<RewardKind>());
        var scale = BonusRules.Scale(importantFight);
        rewAdBonus = Array.ConvertAll(kinds, kind => BonusRules.Amount(kind, career.GetCareerLevel(), scale));
        description.text = importantFight ? Loc.Get("Career/BigAdOffer") : "";
        foreach (var kind in kinds)
        {
            rewardedAdBtn[(int)kind].Child<Label>("Bonus").text = Loc.Figures($"+{AmountOf(kind)}");
            rewardedAdBtn[(int)kind].Child<Label>("Now").text = Holding(career, kind);
        }
    }

    static string Holding(GameMaster career, RewardKind kind) => kind switch
    {
        RewardKind.Fame => $"({Loc.Number(career.cCurFame)}/{Loc.Number(career.GetNextCareerFame())})",
        RewardKind.Gold => $"({Loc.Number(career.gold)})",
        _ => Loc.Figures($"({career.cPlayerStats.health}/{career.cPlayerStats.maxHealth})"),
    };
}
