/*
 * Lets the player browse the spy's actions and send him against nextFightOpponent. LoadSpyAction
 * moves spyActionSelected and redraws the offer, and the price, chance and permission are all
 * worked out from that field. PerformSpyAction rolls for success, lets Sabotage or Bungle produce
 * the report, then charges, saves and shows it. Sabotage changes the opponent directly, so the
 * career's copy of him has to be renewed before the save.
 */
namespace Tarnwickfolk.Game;

public sealed partial class CMNextFight
{
    public required Label nfSpyActionText, nfSpyActionChance, nfSpyActionPrice, nfSpyActionTitle;
    public required UIMenuButton spyBtn;

    SpyAction spyActionSelected;

    static int SpyLevel => Career.cStaff[CareerStaff.Spy];

    /// <summary>
    /// Concerns the spy's level alone, so an action can be open and still have nothing to do.
    /// </summary>
    bool IsSpyActionOpen => SpyLevel >= SpyRules.LevelNeeded(spyActionSelected);

    bool HasSpyWork => Career.cSpyActions > 0 && SpyRules.HasTarget(spyActionSelected, nextFightOpponent);

    /// <summary>
    /// Used for the button's face and again at the press, so that both follow the same three
    /// conditions.
    /// </summary>
    bool CanSendSpy => IsSpyActionOpen && HasSpyWork && Career.gold >= GetSpyActionPrice();

    public int GetSpyActionPrice() => SpyRules.Price(spyActionSelected);

    public int GetSpySuccess() => SpyRules.Success(spyActionSelected, SpyLevel);

    public void LoadSpyAction(int step)
    {
        spyActionSelected = Enum.GetValues<SpyAction>().StepFrom(spyActionSelected, step);
        nfSpyActionTitle.text = Loc.Get("Career/SpyActionCount", Career.cSpyActions, SpyLevel);
        nfSpyActionText.text = SpyRules.Name(spyActionSelected);
        nfSpyActionText.colour = Tints.WhiteIf(IsSpyActionOpen);
        // There are three cases: a locked action names the level it needs, an open one without
        // work shows a chance of 0, and otherwise the success figure is multiplied into a
        // percentage.
        nfSpyActionChance.text = IsSpyActionOpen
            ? Loc.Get("Career/SpySuccessChance", HasSpyWork ? GetSpySuccess() * SpyRules.PercentPerSuccess : 0)
            : Loc.Get("Career/SpyUnlocksAtLevel", SpyRules.LevelNeeded(spyActionSelected));
        nfSpyActionPrice.ShowPrice(GetSpyActionPrice());
        nfSpyActionBtnSprite.Dress(spyBtn, CanSendSpy);
    }

    public void PerformSpyAction()
    {
        if (!Allow(CanSendSpy))
            return;

        // Tested before anything is spent, so a theft with nothing to take costs neither gold nor
        // an action. It also ensures that Rob has a slot to pick from.
        if (spyActionSelected == SpyAction.StealEquipment && SpyRules.WorthStealing(Gladiator, nextFightOpponent) is [])
        {
            Sound.Chat(ChatKind.Neutral);
            Hub.StartDialogue(CareerStaff.Spy, Loc.Dialogue("Career/SpyNothingToSteal"));
            return;
        }

        // A failed attempt leaves the opponent alone but is charged like a successful one.
        var report = SpyRules.Succeeds(GetSpySuccess()) ? Sabotage(nextFightOpponent) : Bungle();
        // Copied before the save, so that the career holds the opponent as the spy left him.
        Career.cEnemyStats.PasteCharacterStats(nextFightOpponent);
        Career.cSpyActions--;
        // The result can be ignored because CanSendSpy has already compared the gold with this
        // price.
        Career.MakePurchase(GetSpyActionPrice());
        Career.SaveCurrentCareer();
        // Comes after the payment, so that the offers are judged by the gold that is left.
        ShowOffers();
        Hub.StartDialogue(CareerStaff.Spy, report);
    }

    static string Bungle()
    {
        Sound.TitleSound(Jingle.Failure);
        Sound.Chat(ChatKind.Displeased);
        return Loc.Dialogue("Career/SpyFailed");
    }

    static string Injure(CharacterStats opponent)
    {
        Sound.HitBody(BodyHitKind.Cut);
        var (maxHealth, wounds) = SpyRules.Injure(opponent);
        return Loc.Dialogue("Career/SpyInjured", maxHealth, wounds);
    }

    static string Weaken(CharacterStats opponent)
    {
        Sound.HitBody(BodyHitKind.Cut);
        var (strength, endurance) = SpyRules.Weaken(opponent);
        return Loc.Dialogue("Career/SpyWeakened", strength, endurance);
    }

    static string DestroyShield(CharacterStats opponent)
    {
        Sound.HitMaterial(MaterialHit.WoodBreak);
        opponent.shield = null;
        return Loc.Dialogue("Career/SpyShieldDestroyed");
    }

    static string SpreadRumors(CharacterStats opponent)
    {
        Sound.HitBody(BodyHitKind.Cut);
        var (maxHealth, strength, endurance, fame) = SpyRules.Demoralize(opponent);
        // The fame is added to the career's reward, not to the current fame.
        Career.cReward[CareerReward.Fame] += fame;
        return Loc.Dialogue("Career/SpyDemoralized", maxHealth, strength, endurance, fame);
    }

    static string Rob(CharacterStats opponent)
    {
        Sound.Pickup(PickupKind.Item);
        // The slot is drawn before Steal changes what the two men carry, from the same list that
        // PerformSpyAction found not to be empty.
        var slot = Rng.Pick(SpyRules.WorthStealing(Gladiator, opponent));
        var prize = SpyRules.Steal(Gladiator, opponent, slot);
        // Chooses the plural wording for things that come in twos: gloves, pants, shoes and
        // weapons wielded in both hands.
        bool isPair = slot is EquipmentSlot.Gloves or EquipmentSlot.Pants or EquipmentSlot.Shoes
            || prize is WeaponDefinition { DualWield: true };
        return Loc.Dialogue(isPair ? "Career/SpyStoleItemPlural" : "Career/SpyStoleItem", ItemManager.GetItemName(prize));
    }

    /// <summary>Carries out the selected action, and returns the spy's report of it.</summary>
    string Sabotage(CharacterStats opponent)
    {
        Sound.Chat(ChatKind.Pleased);
        // Theft is the default arm, so a new SpyAction without an arm of its own would be carried
        // out as a robbery.
        return spyActionSelected switch
        {
            SpyAction.DamageHealth => Injure(opponent),
            SpyAction.DamageAttributes => Weaken(opponent),
            SpyAction.DestroyShield => DestroyShield(opponent),
            SpyAction.SpreadRumors => SpreadRumors(opponent),
            _ => Rob(opponent),
        };
    }

    void WireSpy()
    {
        spyBtn.Clicked += PerformSpyAction;
        // Sideways moves on the spy button browse just as the two arrows do, so it can be worked
        // without leaving the button.
        spyBtn.horizontal += Browse;
        Wire("NFSpyActionBtnL", () => Browse(-1));
        Wire("NFSpyActionBtnR", () => Browse(1));

        void Browse(int step)
        {
            Play(UiSound.Click);
            LoadSpyAction(step);
        }
    }
}
