namespace Tarnwickfolk.Playtest;

/// <summary>The banner that tells of a save the disk refused, over a page of the career's hub and over its fight.</summary>
sealed class SaveNoticeRoute : Route
{
    const string Banner = "SaveNotice/Banner";

    /// <summary>Long enough for the banner to have risen into its place.</summary>
    const float Risen = 0.6f;

    static readonly string[] Covered = ["P1Health", "P2Health"];

    static readonly DriverOptions Refusing = new() { ExpectedErrors = ["Save: could not write progress"] };

    public override void Walk(Tour tour)
    {
        var game = tour.Open("Empty", Refusing).OpenCareer(CareerStage.NextFight, career =>
        {
            (career.gold, career.cSpyActions) = (200, 1);
            career.cStaff.Load([2, 0, 0, 5]);
        }).HearOut();
        Refuse(game, "progress");
        game.Tap("NFSpyActionBtn").Wait(Risen);
        Stop(tour, game, "career-speech");
        game.HearOut().Wait(Risen);
        Stop(tour, game, "career-page");

        game = tour.Open("Empty", Refusing).StartCareerFight().Wait(2);
        Refuse(game, "progress");
        game.Call(GameMaster.Instance.SaveCurrentCareer).Wait(Risen);
        Stop(tour, game, "fight");
    }

    // A folder where the file's next version would be written makes the disk refuse it, as a full or locked one does.
    static void Refuse(Driver game, string key) =>
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "Saves", $"{key}.json.tmp"));

    static void Stop(Tour tour, Driver game, string name)
    {
        if (!game.IsShown(Banner))
            tour.Figures.Fail($"savenotice-{name}: the banner is not shown");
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
