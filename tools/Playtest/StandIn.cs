namespace Tarnwickfolk.Playtest;

/// <summary>What the computer that plays the player's part does beyond the computer's own rules, as a player would.</summary>
static class StandIn
{
    const float Patience = 15, Reach = 4;

    /// <summary>
    /// The stand-in may hang back by its wall for as long as a timid enemy does by his, which no player does: after a
    /// while out of reach, it walks up to its enemy.
    /// </summary>
    /// <returns>How long the stand-in has been out of his enemy's reach.</returns>
    public static float CloseIn(CharacterMaster? standIn, float outOfReach)
    {
        if (standIn is not { IsAlive: true, enemy: { IsAlive: true } foe } || standIn.GapTo(foe) < Reach)
        {
            if (outOfReach > Patience)
                standIn?.battleAI.SetSquadOrder(engaged: true, standIn.Position.X);
            return 0;
        }

        if ((outOfReach += Clock.Delta) > Patience)
            standIn.battleAI.SetSquadOrder(engaged: false, foe.Position.X);
        return outOfReach;
    }
}
