/*
 * Dresses the bare map scene by hand, with owned towns, one army for each sight and filled views,
 * and then moves the camera from picture to picture. The first army also serves as the camera's
 * target for the grids, the effects and the corners. Changes to the scene are not undone, so the
 * order of the pictures matters. The keys come last, because they need a real campaign in a new
 * game, which closes this one.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>The war's map from over each people's land and its furthest corners, its views, and its keys in use.</summary>
sealed class WarMapRoute : Route
{
    /// <summary>
    /// The armies are mustered in this order and later picked by index: 0 is the one at Roma, 1
    /// Lutetia, 2 Athenae, 3 Alexandria and 4 Mattium. Reordering the names changes who appears in
    /// the log and the news.
    /// </summary>
    static readonly string[] Sights = ["Roma", "Lutetia", "Athenae", "Alexandria", "Mattium", "Carthago", "Toletum"];
    static readonly Vector3[] Corners = [new(-40, 0, -25), new(40, 0, -25), new(-30, 0, 30), new(40, 0, 0)];

    public override void Walk(Tour tour)
    {
        var game = tour.Open("WarMap");
        var factions = FactionManager.Instance;
        var scenario = factions.Scenario;
        factions.SelectScenario(scenario);
        // A town that the scenario does not list, or lists without an owner, goes to the neutral
        // faction. This comes before the mustering, as each army takes its faction from its town.
        foreach (var town in Scene.FindAll<Town>())
            town.SetupTown(factions.IndexOf(scenario.GetTown(town.saveId)?.owner ?? scenario.neutralFaction), [2, 3]);

        var camera = Scene.Get<WarMapCamera>();
        var armies = Array.ConvertAll(Sights, Muster);
        FillViews(armies);
        foreach (var (sight, army) in Sights.Zip(armies))
        {
            // Without its world pose the ring keeps its place relative to its parent, and so moves
            // to each army's icon in turn.
            Scene.Find("SelectionRing")!.SetParent(army.iconTr, keepWorldPose: false);
            Scene.Find("Marker")!.Position = army.Position + new Vector3(-3, 0, 2);
            Shoot(sight.ToLowerInvariant(), army.Object);
        }

        // The effects start here, before the grids are shot. Each shot lets 0.3 seconds pass, so
        // they are about 0.3 seconds old in "grids" and 0.6 in "effects".
        armies[0].iconAnim.EnemySpotted();
        Scene.Find("Tarentum")!.Get<Town>().ConqueredByFaction(1);
        Scene.Find("Mediolanum")!.Get<Town>().AddUnitsToTown([2]);
        Scene.Find("Marker")!.Position = Scene.Find("Salona")!.Position;
        Scene.Find("Marker")!.Get<Animator>().SetTrigger("attack");
        var canvas = Scene.Find("Canvas")!;
        canvas.Child("Grids").Shown = true;
        Shoot("grids", armies[0].Object);
        // The canvas stays hidden for the rest of this game, so the pictures that follow are
        // without it.
        canvas.Shown = false;
        Shoot("effects", armies[0].Object);

        ShootCrowdedLabels();

        foreach (var (index, corner) in Corners.Index())
        {
            armies[0].nav.Warp(corner);
            Shoot($"corner-{index}", armies[0].Object);
        }

        // The camera's own behaviour is switched off first, as it would otherwise go on following
        // its last target and leave the pose set here.
        camera.Enabled = false;
        (camera.Position, camera.Object.Rotation) = (new(1, 38, -0.5f), ArmyIcon.Flat);
        game.Step();
        tour.Stop("whole");

        ShootKeys(tour);

        // The news of one moment, from towns and armies that stand close together and at the window's edge.
        void ShootCrowdedLabels()
        {
            var news = Scene.Get<WarMapPopups>();
            var salona = Scene.Find("Salona")!;
            var marker = Scene.Find("Marker")!;
            // The camera follows the marker, not the town, which puts Salona 12.5 to the side of
            // the view's middle and its label near the edge.
            marker.Position = salona.Position - new Vector3(12.5f, 0, 0);
            camera.SetTargetToFollow(marker, instant: true);
            game.Wait(0.3f);
            var gold = new Colour(1, 0.85f, 0.3f);
            news.Show(Loc.Get("War/PopupTownLost", salona.Name), salona.Position, armies[2].Faction.color, 1.1f, 0);
            // This news and the income below share one point, and the clash lies only about half a
            // unit away. No frame passes between the calls, so the labels must find room for one
            // another at once.
            news.Show(Loc.Get("War/PopupConquered"), armies[0].Position, armies[0].Faction.color, 1.1f, 0);
            news.Show(Loc.Get("War/PopupClash"), armies[0].Position + new Vector3(0.5f, 0, 0.2f), armies[1].Faction.color, 1, 0);
            news.Show(Loc.Get("War/PopupIncome", 560, 5), armies[0].Position, gold, 1.2f, 0);
            game.Wait(0.5f);
            tour.Stop("crowded-labels");
            // Gives the news time to go before the corners are shot.
            game.Wait(2);
        }

        // The jump to the target is instant, so the short wait serves the scene and not a camera
        // still on its way.
        void Shoot(string name, SceneObject target)
        {
            camera.SetTargetToFollow(target, instant: true);
            game.Wait(0.3f);
            tour.Stop(name);
        }
    }

    // Keys in use in a campaign: the cursor on the nearest town, and the key caps in the bar.
    static void ShootKeys(Tour tour)
    {
        var game = new WarSetUp().Enter(tour.Open("Empty", new() { Consent = Consent.Accepted })).Rearrange(_ => { }).Wait(0.5f);
        game.Press(Key.Right).Wait(0.3f);
        var army = game.ControlledArmy.Position;
        // The nearest town is measured in a straight line from the army under control, and there
        // must be at least one town.
        var town = game.Campaign.towns.MinBy(town => Vector3.Distance(town.Position, army))!;
        Scene.Get<MapCursor>().ShowAt(game.PixelOf(town.Position));
        game.Step();
        tour.Stop("keys");
    }

    static Army Muster(string townName)
    {
        var town = Scene.Find(townName)!.Get<Town>();
        var army = Scene.Find("Forces")!.Child("ArmyTemplate").Clone(null).Get<Army>();
        army.Setup(town.faction, "", townName, 0);
        // With its computer player off, the army stays where it is put below.
        army.ai.Enabled = false;
        army.Object.Shown = true;
        army.PutOnMap(town.Position + new Vector3(-1.4f, 0, 0.8f));
        // The first unit varies with the name's length, so that the armies are not all alike: Roma
        // has 4 letters and gives 0, Lutetia has 7 and gives 1.
        army.units = UnitSlots.Of(townName.Length % 2, 2, 3, 4, 5, 6);
        army.UpdateUnitCountText();
        return army;
    }

    /// <summary>
    /// Fills the bar, the log and the unit grids with sample values, and needs at least five
    /// armies, as it picks them by index up to 4.
    /// </summary>
    static void FillViews(Army[] armies)
    {
        var hud = Scene.Get<WarMapHUD>();
        hud.SetPowerText(Faction.MaxPower);
        hud.SetPowerIncomeText(188);
        hud.SetArmiesText(3, 5);
        hud.SetTownsText(24);
        hud.SetDayText(365);
        hud.SetArmyControlledText(armies[0].DisplayName);

        var log = Scene.Get<EventTextWindow>();
        var town = Scene.Find("Byzantium")!.Get<Town>();
        log.ArmyAttackedArmy(armies[1], armies[3], success: true);
        log.ArmyConqueredTown(armies[2], town, success: true);
        log.ArmyConqueredTown(armies[4], town, success: false);
        log.ArmyCreatedInTown(Scene.Find("Roma")!.Get<Town>());
        log.FactionDestroyed(armies[4].faction);

        // Pairing stops at the shorter list, so at most two grids are filled: the first found with
        // army 1, the second with army 0.
        foreach (var (grid, army) in Scene.Find("Canvas")!.FindAll<ArmyDisplay>().Zip([armies[1], armies[0]]))
        {
            grid.LoadArmyDisplay(army.faction, army.units);
            grid.SelectUnit(1);
        }
    }
}
