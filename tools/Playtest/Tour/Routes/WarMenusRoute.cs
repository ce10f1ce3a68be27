/*
 * Goes through a whole campaign's menus in one game: setting up, the map, a town, a battle, the
 * pause, then out to the start menus and back in. Most steps use the real buttons and keys, while
 * armies are warped and endings called directly to save playing them out. Leaving through the
 * pause menu is what gives the later pictures a saved campaign to continue, so that part cannot
 * come earlier.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>The war's start menus, the map's controls and its six menus.</summary>
sealed class WarMenusRoute : Route
{
    const float Settle = 0.4f;

    public override void Walk(Tour tour)
    {
        var game = tour.Open("WarMenus");
        Stop("new-campaign");
        game.Tap("FactionBtn3").Tap("RandomBtn").Tap("ScenarioNextBtn").Press(Key.Right, Key.Right);
        Stop("new-campaign-by-keys");
        game.Tap("ScenarioNextBtn").Tap("FactionBtn1");
        Stop("new-campaign-fixed");

        game.Tap("ScenarioNextBtn").Tap("RandomBtn").Tap("NewGame/ConfirmBtn").WaitForScene(WarSetUp.SceneName);
        Stop("intro");
        game.Tap("WarIntroMenu/ConfirmBtn");
        Stop("map");
        // The bar's buttons keep to the picture's corner, whatever the window's shape.
        tour.StopAtEveryShape("map");
        var (home, legion) = (game.Town("town.roma"), game.ControlledArmy);
        // The march is ordered first, so that the army is under way while the held key runs for
        // half a second.
        game.TapOnMap(game.Town("town.massilia")).Hold(Key.Left).Wait(0.5f).Release(Key.Left);
        game.Campaign.warMapUIManager.ShowPopup(Loc.Get("War/PopupClash"), home.Position, home.Faction.color, 1);
        Stop("march");

        Enter(home);
        Stop("town");
        game.Tap("WarFriendlyTownMenu/PlayerUnits/UnitBtn0");
        Stop("town-unit");
        // The faction gets exactly the power that this one recruit is worth, so the recruits are
        // seen with enough for it and nothing to spare.
        home.Faction.power = home.Faction.PowerOf(home.Faction.RecruitUnit(2));
        game.Press(Key.Escape).Tap("WarFriendlyTownMenu/PlayerUnits/UnitBtn9").Press(Key.Left, Key.Left, Key.Left);
        Stop("town-recruits");
        game.Tap("RecruitBtn0").Tap("CreateArmyBtn").Tap("WarFriendlyTownMenu/ConfirmBtn").Wait(Settle);
        // The click lands 0.4 beside the town's middle, as the picture needs the choice between
        // things that lie close together.
        game.Click(game.PixelOf(home.Position + 0.4f * Vector3.UnitZ)).Press(Key.Down);
        Stop("selection");

        game.Tap("CancelBtn");
        Enter(game.Town("town.massilia"));
        Stop("battle");
        game.Tap("WarBattleMenu/OtherUnits/UnitBtn0");
        Stop("battle-enemy-unit");
        game.Tap("CancelBtn").Tap("PauseBtn");
        Stop("pause");

        game.Tap("QuitBtn").WaitForScene("WarMenus");
        Stop("saved-campaign");
        game.Tap("NewGameBtn");
        Stop("new-campaign-over-saved");
        // The campaign is read again after this, because the scene was left and loaded anew; the
        // town and army kept from before belong to the earlier one.
        game.Tap("BackBtn").Tap("ContinueGameBtn").WaitForScene(WarSetUp.SceneName).Step();
        game.Campaign.GameOver(game.Campaign.PlayerFaction);
        Stop("won");
        // Called on the menu itself, over the victory already shown, with no faction as the
        // winner.
        Scene.Get<WarGameOverMenu>().GameOver(Faction.None);
        Stop("lost");

        // Does what a march and a tap on the town would do, without the journey. The army is moved
        // first, so that it is at the town when the hit is handled. The town decides the menu:
        // Roma opens the friendly one, Massilia the battle.
        void Enter(Town town)
        {
            legion.nav.Warp(town.Position);
            Scene.Get<WarMapPlayerInput>().MapTownHit(town);
        }

        void Stop(string name)
        {
            game.Wait(Settle);
            tour.Stop(name);
        }
    }
}
