/*
 * Converts the preferences of an old install into save files and checks the values, the ids that
 * replace old positions, and what happens to entries that cannot be read. One test goes through a
 * whole start of the game; the others call the conversion directly on a small catalogue with a
 * table of old ids. The last checks war events alone, turning positions into ids and back.
 */
namespace Tarnwickfolk.Game.Tests;

public class LegacyTests
{
    [Fact]
    public void An_old_install_is_converted_once()
    {
        using var game = Driver.InScene("Empty", new() { Prepare = OldInstall.LeaveIn });
        var hub = GameMaster.Instance;
        Assert.Equal((730, 17, 620, 2400, "friends"), (hub.gold, hub.aHighscore, hub.cCurFame, hub.cBestFame, hub.mpRoomName));
        Assert.Equal((GoreLevel.Wounds, false, true), (hub.GoreLevel, hub.MusicOn, hub.TutorialDone));
        Assert.Equal("Verus", hub.cPlayerStats.name);

        // With the converted progress gone but the old preferences not touched here, a second
        // conversion would bring back the 730 gold. Starting from 0 shows that it ran once.
        File.Delete(Path.Combine(game.DataFolder, "Saves", "progress.json"));
        game.Relaunch("Empty");

        Assert.Equal(0, GameMaster.Instance.gold);
    }

    [Fact]
    public void Old_positions_become_ids()
    {
        using var small = new SmallCatalogue();
        var table = OldInstall.WarIds;
        var known = small.Database.legacyIds!;
        (table.races, table.classes, table.armor, table.weapons) = (known.races, known.classes, known.armor, known.weapons);

        Convert(small, table);

        Assert.True(SaveSystem.Progress.currentCareer is
        {
            exists: true, stage: 2, fame: 620, wins: 9, battles: 10, skills: [1, 2, 3], skillPoints: 4, spyActions: 1,
            staff: [2, 1, 0, 3], rewards: [55, 66], age: 42, wines: 2,
            player: { race: "gaul", gladiatorClass: "twin", strength: 7, endurance: 5, head: 1, armor: "mail", shield: "" },
            player: { weapon: "spatha", health: 140, maxHealth: 180, throwables: 2 },
            enemy: { name: "Priscus", gladiatorClass: "murmillo" },
        });
        var war = SaveSystem.LoadWar()!;
        Assert.True(war is { playerFaction: "gaul", day: 14, dayTimer: 12.5f, powerGainTimer: 3, factions: [_, { power: 410 }] });
        Assert.Equal(3, war.armies.Count);
        var legion = war.armies[0];
        Assert.True(legion is { id: "legio-i", position.Z: -4, rotationY: 360, units: ["legate", "hastatus", ""] });
        Assert.Equal("alesia", legion.aiTargetTown);
        Assert.True(war.armies[1] is { id: "legio-ii", spawned: false });
        // The warband's target is an army, so its town target is empty, the reverse of the
        // legion's above.
        Assert.True(
            war.armies[2] is { id: "warband", units: ["chief", "raider", ""], aiTargetTown: "", aiTargetArmy: "legio-i" });
        Assert.True(war.towns is [{ id: "roma", faction: "rome" }, { id: "alesia", units: ["raider", "", ""] }]);
        Assert.True(war.events is [{ doer: "warband", target: "alesia", targetFaction: "rome" }, { type: WarEventType.None }]);
    }

    [Theory]
    [InlineData("ccur", "Save: old current career couldn't be read and was skipped")]
    [InlineData("chs", "Save: old best career couldn't be read and was skipped")]
    public void What_cannot_be_read_is_skipped_and_the_rest_is_converted(string key, string warning)
    {
        using var small = new SmallCatalogue();

        // The first change spoils one career and the second the war, while the other career and
        // the gold stay readable.
        Convert(small, OldInstall.WarIds, (key, "1,2,3|x|y"), ("wgt", "0"));

        var (progress, career, best) = (SaveSystem.Progress, SaveSystem.Progress.currentCareer, SaveSystem.Progress.bestCareer);
        // For "ccur" this expects no current career but a best one, for "chs" the reverse, and 730
        // gold in both cases.
        Assert.Equal((730, key != "ccur", key != "chs"), (progress.gold, career.exists, best.exists));
        Assert.False(SaveSystem.HasWarSave);
        Assert.Contains(warning, small.Warnings);
        Assert.Contains("Save: the old War campaign couldn't be converted; a new campaign will start", small.Warnings);
    }

    [Theory]
    [InlineData(WarEventType.ConqueredTown, 1, -1, true)]
    [InlineData(WarEventType.BeatenByTown, 1, 0, true)]
    [InlineData(WarEventType.BeatenByTown, 1, -1, false)]
    [InlineData(WarEventType.DefeatedArmy, 2, 1, true)]
    [InlineData(WarEventType.MusteredArmy, 2, -1, false)]
    [InlineData(WarEventType.FactionDestroyed, -1, 0, true)]
    [InlineData(WarEventType.None, -1, -1, false)]
    public void A_war_event_survives_a_save_if_all_whom_it_names_exist(WarEventType type, int target, int faction, bool survives)
    {
        var ids = OldInstall.WarIds;
        // Target and faction are positions in the old lists, and -1 names nobody. Whether -1 is
        // allowed depends on the type: ConqueredTown survives without a faction, BeatenByTown does
        // not.
        var entry = new WarLogEntry(1, type, target, faction);

        var saved = WarSaveFormat.EventFromInts(entry, ids.GetArmyId, ids.GetTownId, ids.GetFactionId);
        var loaded = WarSaveFormat.EventToInts(saved, ids.armies.PositionOf, ids.towns.PositionOf, ids.factions.PositionOf);

        // An event with a name that cannot be resolved comes back wholly as Unresolved, not with
        // its other parts kept.
        Assert.Equal(survives ? entry : WarLogEntry.Unresolved, loaded);
    }

    /// <summary>
    /// Sets up the old preferences, lays the changes over them and starts the save system anew so
    /// that it converts them. Values in the list must be an int or a string, as the cast fails on
    /// others.
    /// </summary>
    static void Convert(SmallCatalogue small, LegacyIdTable table, params (string Key, string Text)[] changes)
    {
        foreach (var (key, value) in OldInstall.Preferences)
        {
            if (value is int number)
                Preferences.Set(key, number);
            else
                Preferences.Set(key, (string)value);
        }

        foreach (var (key, text) in changes)
            Preferences.Set(key, text);
        small.Database.legacyIds = table;
        // What was loaded when the small catalogue started has to be forgotten first. The new
        // storage is a folder of its own, away from the saves of that start.
        SaveSystem.ResetStatics();
        SaveSystem.Initialize(small.Database, new FileSaveStorage(Path.Combine(small.Game.DataFolder, "Other")));
    }
}
