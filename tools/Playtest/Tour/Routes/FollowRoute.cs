/*
 * Stands two fighters still at set distances in each arena and pictures where the camera settles.
 * Each arena has its own fight, with both fighters made dummies so that they stay where Stand puts
 * them. The walls come from the arena's own limits, so the places fit arenas of different widths.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>A one-player fight in every arena as the camera follows it, with the foe apart in the middle and at a wall.</summary>
sealed class FollowRoute : Route
{
    const float Apart = 8, FarthestFollowed = 10, FromTheWall = 0.6f;

    public override void Walk(Tour tour)
    {
        for (var arena = ArenaId.Ludus; arena <= ArenaId.Palace; arena++)
        {
            var game = new QuickFightSetUp { Arena = arena }.Enter(tour.Open("Empty")).WaitForFight();
            var (ours, foe) = (game.Battle.cOne, game.Battle.cTwo);
            ours.SetDummy();
            foe.SetDummy();
            var (left, right) = GameMaster.Instance.GetArenaXLimits();
            var name = arena.ToString().ToLowerInvariant();

            // Ours stands at 4 and the foe at -4, which is 8 apart around the middle.
            Stand(game, Apart / 2, -Apart / 2);
            tour.Stop($"{name}-foe-{Apart}");
            // With a left limit of -10, ours stands at -9.4 and the foe at 0.6. The other wall
            // mirrors this.
            Stand(game, left + FromTheWall, left + FromTheWall + FarthestFollowed);
            tour.Stop($"{name}-foe-behind-at-the-wall");
            Stand(game, right - FromTheWall, right - FromTheWall - FarthestFollowed);
            tour.Stop($"{name}-at-the-other-wall");
        }
    }

    /// <summary>
    /// Moves both at once and then gives the camera 2.5 seconds to catch up, so the picture does
    /// not show it on its way.
    /// </summary>
    static void Stand(Driver game, float oursX, float foeX)
    {
        game.Battle.cOne.Position = new(oursX, 0, 0);
        game.Battle.cTwo.Position = new(foeX, 0, 0);
        game.Wait(2.5f);
    }
}
