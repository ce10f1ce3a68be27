/*
 * Gives the scene's cards random fighters, then puts three of them into special states for a
 * single picture. The first card stays as it was dealt and is the one with a shield. The scene
 * must hold at least four cards, since they are picked by index.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>Fighter cards face up, tagged, concealed and face down, over an uneven balance of power.</summary>
sealed class CardsRoute : Route
{
    public override void Walk(Tour tour)
    {
        var game = tour.Open("Cards");
        var cards = Scene.FindAll<CharacterCard>().ToList();
        foreach (var card in cards)
        {
            card.Stats.GenerateRandomCharacter(null, skill: 70, equipmentAmount: 100, shouldHaveShield: card == cards[0]);
            // Divides by the card's place, giving full health, a half, a third and so on. It comes
            // before SetCardInfo, so that the card is given the lowered value.
            card.Stats.health /= 1 + cards.IndexOf(card);
            card.SetCardInfo(card.Stats);
        }

        cards[1].SetTag("New", Colour.White);
        cards[1].SetCharacterFacingDirection(-1);
        cards[2].Conceal();
        cards[3].FlipCard();
        Scene.Get<BalanceOfPowerDisplay>().SetBalanceOfPower(7, 3);
        game.Wait(0.5f);
        tour.Stop("states");
    }
}
