namespace Tarnwickfolk.Playtest;

/// <summary>
/// The banner that tells of a save the disk refused: over the career's hub, its speech and its fight, the war's map, the
/// arcade's menu and the options.
/// </summary>
sealed class SaveNoticeRoute : Route
{
    const string Banner = "SaveNotice/Banner";

    /// <summary>Long enough for the banner to have risen into its place.</summary>
    const float Risen = 0.6f;

    static readonly string[] Covered = ["P1Health", "P2Health"];

    static readonly DriverOptions Refusing = new()
    {
        ExpectedErrors = ["Save: could not write progress", "Save: could not write war", "Save: could not write settings"],
    };

    static GameMaster Hub => GameMaster.Instance;

    public override void Walk(Tour tour)
    {
        var game = tour.Open("Empty", Refusing).OpenCareer(CareerStage.NextFight, career =>
        {
            (career.gold, career.cSpyActions) = (200, 1);
            career.cStaff.Load([2, 0, 0, 5]);
        }).HearOut();
        Refuse(game, SaveSystem.ProgressKey);
        game.Tap("NFSpyActionBtn").Wait(Risen);
        Stop(tour, game, "career-speech");
        game.HearOut().Wait(Risen);
        Stop(tour, game, "career-page");

        game = tour.Open("Empty", Refusing).StartCareerFight().Wait(2);
        Refuse(game, SaveSystem.ProgressKey);
        game.Call(Hub.SaveCurrentCareer).Wait(Risen);
        Stop(tour, game, "fight");

        game = new WarSetUp().Enter(tour.Open("Empty", Refusing)).Tap("WarIntroMenu/ConfirmBtn").Wait(1);
        Refuse(game, SaveSystem.WarKey);
        game.Call(game.Campaign.SaveGame).Wait(Risen);
        Stop(tour, game, "war-map");

        game = tour.Open("ArcadeMenus", Refusing).Wait(1);
        Refuse(game, SaveSystem.ProgressKey);
        game.Call(Hub.SaveGold).Wait(Risen);
        Stop(tour, game, "arcade");

        game = tour.Open("OptionsMenus", Refusing).Wait(1);
        Refuse(game, SaveSystem.SettingsKey);
        game.Call(Hub.SaveOptions).Wait(Risen);
        Stop(tour, game, "options");
    }

    // A folder where the file's next version would be written makes the disk refuse it, as a full or locked one does.
    static void Refuse(Driver game, string key) =>
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "Saves", $"{key}.json.tmp"));

    static void Stop(Tour tour, Driver game, string name)
    {
        if (!game.IsShown(Banner))
        {
            tour.Figures.Fail($"savenotice-{name}: the banner is not shown");
            return;
        }

        var banner = UIHits.ScreenBox(Scene.Get(Banner));
        foreach (var path in Covered)
        {
            if (game.IsShown(path) && UIHits.ScreenBox(Scene.Get(path)).Overlaps(banner))
                tour.Figures.Fail($"savenotice-{name}: the banner covers {path}");
        }
        foreach (var control in Control.All)
        {
            if (control.IsUsable && UIHits.ScreenBox(control.Object).Overlaps(banner))
                tour.Figures.Fail($"savenotice-{name}: the banner covers {control.Object.Path}");
        }
        tour.Stop(name);
    }
}
