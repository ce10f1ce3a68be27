/*
 * Draws the next opponent, shows what the fight pays, sells wine and sends the player into battle.
 * LoadNextFight gets an opponent through LoadNextOpponent once, then ShowOffers redraws the card,
 * rewards, gold, wine and spy offers from the career. BuyWine changes the career and calls
 * ShowOffers again, so the labels follow the data. The opponent is held twice: in the card's own
 * stats, which are shown, and in Career.cEnemyStats, which takes a copy when he is drawn and again
 * when the fight starts.
 */
namespace Tarnwickfolk.Game;

/// <summary>The gate: the next opponent and what he pays, the trainer's wine, the spy's services and the way in.</summary>
public sealed partial class CMNextFight : CareerPage
{
    public required CharacterCard nextFightCharCard;
    public required Label fameReward, goldReward, nfWines, nfWineCost;
    public required OfferSprites nfSpyActionBtnSprite, nfWinesBtnSprite;

    Button fightBtn = null!, backBtn = null!, winesBtn = null!;
    /// <summary>
    /// Set after the first load, so that later calls redraw the offers without touching the
    /// opponent on the card.
    /// </summary>
    bool nextFightLoaded;

    /// <summary>
    /// The trainer's level is the number of wines that can be held; at level 0 none can be bought.
    /// </summary>
    static bool CanBuyWine => Career.cWines < Career.cStaff[CareerStaff.Trainer] && Career.gold >= GetWinePrice();

    CharacterStats nextFightOpponent => nextFightCharCard.Stats;

    public static int GetWinePrice() => StaffRules.WinePrice(Career.cWines);

    public void InitMenu() => nextFightCharCard.ShowSide(CardSide.Front);

    public void LoadNextFight()
    {
        if (!nextFightLoaded)
            LoadNextOpponent();
        nextFightLoaded = true;
        ShowOffers();

        SetColumn([Hub.helpBtn, spyBtn, winesBtn, fightBtn]);
        SetNavigation(winesBtn, up: spyBtn, down: fightBtn, left: fightBtn, right: null);
        SetNavigation(fightBtn, up: winesBtn, down: null, left: backBtn, right: winesBtn);
        SetNavigation(backBtn, up: null, down: null, left: null, right: fightBtn);
        Select(fightBtn);
    }

    /// <summary>The wine and its price are saved together, with whatever is saved next.</summary>
    public void BuyWine()
    {
        if (!Allow(CanBuyWine))
            return;

        Sound.Land(LandKind.Wine);
        // The price depends on the wines already held, so it must be paid before the count goes
        // up.
        Career.MakePurchase(GetWinePrice());
        Career.cWines++;
        ShowOffers();
    }

    public override void OnBack() => GoBackTo(CareerStage.Home);

    protected override void OnCreate()
    {
        fightBtn = Wire("Select", UiSound.StartFight, () =>
        {
            Career.cEnemyStats.PasteCharacterStats(nextFightOpponent);
            Career.ToBattleScene();
        });
        backBtn = WireExit("Back", CareerStage.Home);
        winesBtn = Wire("NFWinesBtn", BuyWine);
        WireSpy();
    }

    void LoadNextOpponent()
    {
        // An empty name means that no opponent is waiting. Otherwise the stored one is copied to
        // the card, so that returning to the gate neither rolls a new man nor changes his rewards.
        if (Career.cEnemyStats.name.Length == 0)
            GenerateNewOpponent();
        else
            nextFightOpponent.PasteCharacterStats(Career.cEnemyStats);
    }

    void GenerateNewOpponent()
    {
        var (fights, arena) = (Career.cCurBattles, Career.GetCurrentArena());
        OpponentRules.Roll(nextFightOpponent, fights, arena, Gladiator.itemColor);
        Career.cReward[CareerReward.Fame] = OpponentRules.RollFame(fights, arena);
        Career.cReward[CareerReward.Gold] = OpponentRules.RollGold(fights);
        if (Career.GetCareerArena() == ArenaId.Ludus)
            OpponentRules.MakeSparringPartner(nextFightOpponent);

        // The copy comes after the sparring change and before the save; made earlier, it would
        // store a different man from the one on the card.
        Career.cEnemyStats.PasteCharacterStats(nextFightOpponent);
        Career.careerStage = CareerStage.Start;
        // Each new opponent brings one spy action, until the count reaches the spy's level.
        if (Career.cSpyActions < SpyLevel)
            Career.cSpyActions++;
        Career.SaveCurrentCareer();
    }

    void ShowOffers()
    {
        nextFightCharCard.SetCardInfo(nextFightOpponent);
        fameReward.text = Loc.Figure(Career.cReward[CareerReward.Fame]);
        goldReward.text = Loc.Figure(Career.cReward[CareerReward.Gold]);
        Hub.ShowGold();
        SetNextFightWines();
        LoadSpyAction(0);
    }

    void SetNextFightWines()
    {
        int capacity = Career.cStaff[CareerStaff.Trainer];
        nfWines.text = Loc.Figures($"{Career.cWines}/{capacity}");
        nfWines.colour = Tints.WhiteIf(capacity > 0);
        nfWineCost.ShowPrice(GetWinePrice());
        nfWinesBtnSprite.Dress(winesBtn, CanBuyWine);
    }
}
