/*
 * Checks that a war campaign survives closing and reopening the game, and that a damaged save
 * still leads to a playable map. The tests begin from a set-up, from a save edited in the callback
 * given to Launch, or from an old install, then act on the running game and often relaunch it into
 * the map scene. Two helpers take the snapshots to compare: Saved writes out what the campaign
 * captures, while Seen reads the live map and its labels. Both describe the campaign that is
 * running when they are called, so the snapshot to compare with must be taken before the relaunch.
 */
using static Tarnwickfolk.Game.Tests.StagedWar;

namespace Tarnwickfolk.Game.Tests;

public class CampaignSaveTests
{
    [Theory]
    [InlineData("scenario.mare-nostrum", false)]
    [InlineData("scenario.hegemony", true)]
    public void Closing_the_game_on_any_day_loses_nothing(string scenario, bool random)
    {
        var setUp = new WarSetUp { Scenario = scenario, Faction = "faction.egypt", RandomSetup = random, TeamSize = 5 };
        using var game = setUp.Launch(new() { FrameRate = 10 });
        game.Campaign.SetSpeedIndex(2);
        // Each visit plays on from what the previous relaunch restored, so a small loss that
        // builds up over several saves is caught too.
        for (int visit = 0; visit < 6; visit++)
        {
            // Enough to keep the player in the war, and too little to win it so soon.
            var map = game.Campaign;
            map.Factions.factions[map.PlayerFaction].power = 2000;
            // The wait for an army is needed because Last throws when no army of the player passes
            // OnMap. Time alone does not ensure one, as the player's armies may all have been
            // beaten.
            game.LetComputerLead().Wait(11.3f).WaitUntil(() => map.FactionArmyCount(map.PlayerFaction) > 0);
            map.warMapPlayerInput.SetArmyToControl(map.FactionArmies(map.PlayerFaction).Last(OnMap));
            var (seen, saved) = (Seen(game), Saved(game));

            game.Relaunch(WarSetUp.SceneName);

            Assert.Equal(seen, Seen(game));
            Assert.Equal(saved, Saved(game));
        }

        // A full log at the end shows that the comparison of the last visit was not met by an
        // empty list of events.
        Assert.Equal(WarSaveSerializer.EventCount, game.Campaign.Capture().events.Count);
    }

    /// <summary>
    /// Both ways of ending the game, killed or not, must lead back to the map as it stood before
    /// the battle was confirmed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ending_the_game_in_a_battle_resumes_the_map_as_it_was(bool killed)
    {
        using var game = Launch(save =>
        {
            save.Place(Legion, "town.lugdunum", 0, 1, 2, 3);
            save.Place(Gauls, "town.lugdunum", 1, 1, 1).Chase(Legion);
        });
        game.LetRun(0.1f).WaitFor("WarBattleMenu").Wait(1);
        // Taken while the battle menu is open and before the tap that confirms it, since this is
        // the state the player must return to.
        var before = Seen(game);

        game.Tap("WarBattleMenu/ConfirmBtn").WaitForScene("WarBattle");
        // Takes a defender away inside the battle. Seen lists the units of each army, so a loss
        // that leaked into the resumed map would break the final comparison.
        WarGameManager.Instance.defendingArmyUnits[0] = UnitSlots.Empty;
        game.Minimise(TimeSpan.Zero).Relaunch(WarSetUp.SceneName, killed);

        Assert.Equal(before, Seen(game));
    }

    /// <summary>
    /// The log is a flat list of twenty numbers, four for each of five places: a faction, the kind
    /// of event, a town and a faction. A free place is four times -1.
    /// </summary>
    [Fact]
    public void The_log_keeps_its_last_five_lines_in_their_places_and_retells_only_the_places_that_hold_one()
    {
        // Clearing the staged events makes the first musters land in places 0 to 2, with two free
        // places behind them.
        using var game = Launch(save => save.events.Clear());
        var (screen, towns) = (Scene.Get<WarMapUIManager>(), game.Campaign.towns);
        int[] Mustered(int town) => [towns[town].faction, (int)WarEventType.MusteredArmy, town, towns[town].faction];
        int[] free = [-1, -1, -1, -1];

        for (int town = 0; town < 3; town++)
            screen.ArmyCreatedInTown(towns[town]);
        Assert.Equal([.. Mustered(0), .. Mustered(1), .. Mustered(2), .. free, .. free], screen.GetEventTexts());

        // Six musters exceed the five places by one, so town 0 drops out and towns 1 to 5 each
        // move up to keep their order.
        for (int town = 3; town < 6; town++)
            screen.ArmyCreatedInTown(towns[town]);
        Assert.Equal([.. Mustered(1), .. Mustered(2), .. Mustered(3), .. Mustered(4), .. Mustered(5)], screen.GetEventTexts());

        // Kind 9 stands for an event the game does not know. Its numbers must come back unchanged
        // although its text is empty. The window shows town 0 and that empty text in neighbouring
        // labels, so the free place between them takes no line.
        int[] unknownKind = [0, 9, 0, 0];
        screen.LoadEventTexts([.. Mustered(0), .. free, .. unknownKind, .. free, .. free]);
        Assert.Equal([.. Mustered(0), .. free, .. unknownKind, .. free, .. free], screen.GetEventTexts());
        Assert.Equal(
            [EventTextWindow.ArmyCreatedInTownText(towns[0]), ""],
            [game.TextOf("EventTextWindow/Event3"), game.TextOf("EventTextWindow/Event4")]);
    }

    /// <summary>
    /// Damaged values are replaced one by one and the rest of the campaign is kept, instead of the
    /// whole save being refused.
    /// </summary>
    [Fact]
    public void Impossible_numbers_and_unknown_names_in_a_save_are_made_good()
    {
        using var game = Launch(save =>
        {
            (save.day, save.dayTimer, save.powerGainTimer, save.speed, save.teamSize) = (-4, 1e20f, -3, 3, 4);
            (save.controlledArmy, save.factions[0].power, save.factions[1].power) = (3, 1_000_000, -5);
            // These coordinates are finite but far off the map. The army must end inside the
            // walkable area at height 0, not at the saved height of 40.
            save.armies[0].position = new(1e30f, 40, -1e30f);
            save.Place(Gauls, "town.lutetia", 0, 1, 2).Chase(Greeks);
            save.armies[1].units[0] = "unit.elephant";
            save.Place("army.gauls-2", "town.lutetia", 0, 1).aiGoal = 77;
            // An army without units does not spawn, which also leaves the Gauls staged above with
            // nobody to chase.
            save.Place(Greeks, "town.athenae", 0);
            save.armies.Add(new() { id = "army.parthia-1", spawned = true });
            save.towns.Add(new() { id = "town.atlantis" });
            save.towns.Single(town => town.id == "town.lutetia").faction = "faction.parthia";
        });
        var (map, legion) = (game.Campaign, game.Army(Legion));

        // Day -4 becomes 1, speed 3 becomes 0, a team of 4 becomes 3 and controlled army 3 becomes
        // 0. Power is held between 0 and 9999, so 1,000,000 and -5 end at those limits. Both
        // timers must lie just below or at 1.
        Assert.True(map.Capture() is
        {
            day: 1, dayTimer: > 0.99f and <= 1, powerGainTimer: > 0.9f and <= 1, speed: 0, teamSize: 3, controlledArmy: 0,
            factions: [{ power: 9999 }, { power: 0 }, ..],
        });
        Assert.True(Scene.Get<WalkableArea>().Contains(legion.Position) && legion.Position.Y == 0);
        // The unknown unit is dropped and the other one accounts for the strength of 160. Lutetia,
        // saved under an unknown faction, belongs to the Gauls.
        Assert.Equal((160, "faction.gauls"), (game.Army(Gauls).Strength, game.Town("town.lutetia").Faction.saveId));
        Assert.Equal(
            ["town town.atlantis", "unit unit.elephant for Gauls", "army army.parthia-1"],
            game.Log.SelectMany(line => line.Text.Split("War save: unknown ").Skip(1)));
        Assert.False(game.Army(Greeks).spawned);
        Assert.Null(game.LetRun(0.1f).Army(Gauls).targetArmy);
    }

    [Fact]
    public void A_timer_or_position_that_is_not_a_number_falls_back()
    {
        // 0.625 is a marker to search for in the file. Being exactly 5/8, it is written with the
        // same digits wherever it is stored.
        using var game = Launch(save => (save.day, save.dayTimer, save.armies[0].position.X) = (7, 0.625f, 0.625f));
        string file = Path.Combine(game.DataFolder, "Saves", "war.json");
        // 1e999 is a valid JSON number but far beyond the range of a float, so it reaches code
        // that a value set through the save object would not.
        File.WriteAllText(file, File.ReadAllText(file).Replace("0.625", "1e999"));

        game.Relaunch(WarSetUp.SceneName, killed: true).LetRun(1);

        // A new campaign would begin on day 1, so day 7 proves that the rest of the save was kept.
        Assert.Equal(7, game.Campaign.day);
        Assert.True(Scene.Get<WalkableArea>().Contains(game.Army(Legion).Position));
    }

    [Theory]
    [InlineData("scenario.punic", "faction.rome")]
    [InlineData("scenario.hegemony", "faction.free")]
    public void A_save_that_cannot_be_played_gives_way_to_a_new_campaign(string scenario, string faction)
    {
        using var game = Launch(save => (save.scenario, save.playerFaction, save.day) = (scenario, faction, 30));

        Assert.True(game.IsShown("WarIntroMenu"));
        // Read back from storage: the new campaign has already taken the place of the save from
        // day 30.
        Assert.True(SaveSystem.LoadWar() is { day: 1, playerFaction: "faction.rome" });
    }

    [Fact]
    public void An_old_install_s_war_goes_on()
    {
        using var game = Driver.InScene(WarSetUp.SceneName, new() { Prepare = OldInstall.LeaveIn });

        Assert.Equal(14, game.Campaign.day);
        Assert.True(game.Campaign.warMapPlayerInput.armyControlled?.Faction is { saveId: "faction.gauls", power: 410 });
    }

    static bool OnMap(Army army) => army.spawned;

    static string Saved(Driver game) => SaveJson.Indented(game.Campaign.Capture());

    // Read from the map itself, so that what a save leaves out is missed too.
    static string[] Seen(Driver game) =>
    [
        $"day {game.Campaign.day} at speed {game.Campaign.Speed} with {game.Campaign.warMapPlayerInput.armyControlled?.saveId}",
        .. game.Campaign.Factions.factions.Select(faction => $"{faction.saveId} {faction.power} {faction.destroyed}"),
        .. game.Campaign.towns.Concat<Force>(game.Campaign.armies.Where(OnMap))
            .Select(force => $"{force.saveId} {force.faction} {force.Position} {string.Join(' ', force.units)}"),
        .. Scene.Get("WarMapHUDCanvas").Child("EventTextWindow").FindAll<Label>().Select(label => label.text),
    ];

    /// <summary>
    /// The same restart is tried with and without a save. HasSave must be checked between the
    /// deletion and the second restart, because the new campaign stores a save of its own.
    /// </summary>
    [Fact]
    public void A_developer_s_restart_resumes_the_saved_campaign_and_after_its_deletion_a_new_one()
    {
        using var game = Launch(save => save.day = 30);

        game.Campaign.DebugRestart();
        Assert.Equal(30, game.WaitForScene(WarSetUp.SceneName).Campaign.day);

        WarMapManager.DebugDeleteSave();
        Assert.False(WarSaveSerializer.HasSave());
        game.Campaign.DebugRestart();
        Assert.Equal(1, game.WaitForScene(WarSetUp.SceneName).Campaign.day);
        Assert.True(game.IsShown("WarIntroMenu") && WarSaveSerializer.HasSave());
    }
}
