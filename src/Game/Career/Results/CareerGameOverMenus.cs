namespace Tarnwickfolk.Game;

/// <summary>Has a win's rewards booked, and then counts them out to the player, a page at a time.</summary>
public sealed class CareerGameOverMenus : Component
{
    public required FamePage fame;
    public required GoldPage gold;
    public required HealthPage health;

    RewardPage? pageOpen;
    Sequence? pageEnum;

    static GameMaster Career => GameMaster.Instance;

    /// <param name="startHealth">What the gladiator had left at the end of the fight.</param>
    public void SetStartingValues(int startHealth, int javelins)
    {
        var (startFame, startGold, maxHealth) = (Career.cCurFame, Career.gold, Career.cPlayerStats.maxHealth);
        var won = RewardRules.Book(Career, startHealth, javelins);
        fame.Prepare(startFame, won.Fame);
        gold.Prepare(startGold, won.Gold);
        health.Prepare(startHealth, won.Health, maxHealth, note: Loc.Get(won.NewLevels > 0 ? "Career/LvlUp" : "Common/Lvl5"));
    }

    /// <summary>Books a bonus, and has its page count it when that is next loaded.</summary>
    public void RewardedAdBonus(RewardKind reward, int amount)
    {
        var gladiator = Career.cPlayerStats;
        var (startFame, startGold, startHealth, bonus) = (Career.cCurFame, Career.gold, gladiator.health, Reward.Flat(amount));
        BonusRules.Book(Career, reward, amount, healthLimit: health.Maximum);
        switch (reward)
        {
            case RewardKind.Fame: fame.Prepare(startFame, bonus); break;
            case RewardKind.Gold: gold.Prepare(startGold, bonus); break;
            default: health.Prepare(startHealth, bonus, gladiator.maxHealth, note: ""); break;
        }
    }

    /// <summary>Shows a page, and counts it unless that has been done.</summary>
    public void LoadPage(RewardKind kind)
    {
        ShowOnly(PageOf(kind));
        if (pageOpen is { IsFinished: false })
            pageEnum = Run(Count(pageOpen));
    }

    public void HideAllPages() => ShowOnly(null);

    /// <summary>Completes the count of the open page at once.</summary>
    public void FinishPageLoading()
    {
        pageEnum?.Stop();
        if (pageOpen is { IsFinished: false })
            Finish(pageOpen);
    }

    RewardPage PageOf(RewardKind kind) => kind switch { RewardKind.Fame => fame, RewardKind.Gold => gold, _ => health };

    void ShowOnly(RewardPage? page)
    {
        pageEnum?.Stop();
        pageOpen?.Object.Shown = false;
        pageOpen = page;
        pageOpen?.Object.Shown = true;
    }

    IEnumerator<Wait> Count(RewardPage page)
    {
        FillBarSound(true);
        yield return Wait.For(page.Count());
        Finish(page);
    }

    void Finish(RewardPage page)
    {
        page.Finish();
        FillBarSound(false);
    }

    // Switched off, the clip plays out its last pass.
    void FillBarSound(bool on)
    {
        var fillBar = Get<SoundSource>();
        fillBar.Loops = on;
        if (on && Career.SoundOn)
            fillBar.Play();
    }
}
