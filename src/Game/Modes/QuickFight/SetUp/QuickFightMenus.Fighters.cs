/*
 * Deals, rolls, saves and draws the pair of fighters around the set-up pages. DealFighters fills
 * both cards from the hub's saved stats, from its cHSPlayerStats or by a random roll; the other
 * pages then edit the cards, and SavePlayers copies them back and has the hub save. FollowRules
 * puts the hub's current health and javelins on a fighter, so it has to run again after a roll or
 * a change of those settings.
 */
namespace Tarnwickfolk.Game;

// The two fighters, who live on their cards until the set-up is saved.
public sealed partial class QuickFightMenus
{
    public required CharacterCard p1Card, p2Card;
    public required BalanceOfPowerDisplay bopDisplay;

    public void SavePlayers()
    {
        Hub.qfP1Stats.PasteCharacterStats(p1Card.Stats);
        Hub.qfP2Stats.PasteCharacterStats(p2Card.Stats);
        Hub.SaveQuickFight();
    }

    /// <summary>
    /// Returns the hub's field by reference, so assigning to the call, as RandomizeAlwaysPlayer
    /// does, changes the stored flag itself.
    /// </summary>
    static ref bool IsAlwaysRandom(Side player) => ref player == Side.One ? ref Hub.qfP1Rand : ref Hub.qfP2Rand;

    static int PowerOf(CharacterCard card) => card.Stats.GetAttackRating() + card.Stats.GetDefenseRating();

    static void ShowFighter(CharacterCard card, Side player)
    {
        card.SetCardInfo(card.Stats);
        card.SetCharacterFacingDirection(player == Side.One ? -1 : 1);
        if (IsAlwaysRandom(player))
            card.Conceal();
    }

    static void RandomizePlayer(CharacterStats fighter, CharacterStats opponent)
    {
        fighter.RandomizeAll();
        fighter.itemColor = ItemColors.ApartFrom(fighter.itemColor, opponent.itemColor);
        FollowRules(fighter);
    }

    static void FollowRules(CharacterStats fighter)
    {
        fighter.health = fighter.maxHealth = Hub.qfHealth;
        fighter.throwables = Hub.qfThrowables;
        fighter.gladiatorClass = null;
    }

    CharacterCard CardOf(Side player) => player == Side.One ? p1Card : p2Card;

    void DealFighters()
    {
        if (Hub.qfP1Stats.name.Length > 0)
        {
            LoadCurrentPlayers();
            return;
        }

        if (Hub.cHSPlayerStats.name.Length > 0)
            SetPlayerOneAsHSChar();
        else
            RandomizePlayer(p1Card.Stats, p2Card.Stats);
        // Rolled after the first fighter is settled, so that the opponent's colour passed in is
        // the final one.
        RandomizePlayer(p2Card.Stats, p1Card.Stats);
    }

    void LoadCurrentPlayers()
    {
        p1Card.Stats.PasteCharacterStats(Hub.qfP1Stats);
        p2Card.Stats.PasteCharacterStats(Hub.qfP2Stats);
    }

    void SetPlayerOneAsHSChar()
    {
        var champion = p1Card.Stats;
        champion.PasteCharacterStats(Hub.cHSPlayerStats);
        // Keeps the attributes among the wardrobe's levels, 1 to 10, so that the picker can find
        // the worn one; a strength of 14 becomes 10.
        champion.strength = Math.Clamp(champion.strength, 1, Wardrobe.MaxAttribute);
        champion.endurance = Math.Clamp(champion.endurance, 1, Wardrobe.MaxAttribute);
        FollowRules(champion);
    }

    void SetBalanceOfPower()
    {
        if (Hub.qfP1Rand || Hub.qfP2Rand)
            bopDisplay.SetUnknownBalanceOfPower();
        else
            bopDisplay.SetBalanceOfPower(PowerOf(p1Card), PowerOf(p2Card));
    }
}
