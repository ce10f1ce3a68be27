/*
 * Builds the three commands and runs the one named on the command line. Handle wraps each
 * command's work: it opens a Cookbook on the content folder, runs the work through Attempt and
 * turns the answer into exit code 0 or 1. Rendering goes on to the same inspection that measure
 * runs alone.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.ComponentModel;
using Tarnwickfolk.Soundsmith;

var prefixes = new Argument<string[]>("names") { Description = "Clips, or the beginnings of their names; all when left out" };
var track = new Argument<string>("name") { Description = "A clip whose first layer is a score" };
var soundFont = new Option<string>("--sound-font")
{
    Description = "The FluidR3 General MIDI sound font",
    DefaultValueFactory = _ => "/usr/share/sounds/sf2/FluidR3_GM.sf2",
};

var render = new Command("render", "Renders recipes and scores to the Ogg files beside them") { prefixes, soundFont };
var measure = new Command("measure", "Fails on silence, clipping, clicks, bad seams and uneven loudness") { prefixes };
var roll = new Command("roll", "Prints a score's piano roll as SVG") { track };

Handle(render, (book, given) =>
{
    // This is shared by all renderings, so it must be set before the parallel work starts.
    Take.SoundFontPath = given.GetValue(soundFont);
    var clips = book.Clips(given.GetRequiredValue(prefixes));
    // Each clip has its own Attempt, so one failure is reported and counted while the others still
    // render. Inspection runs only when none failed.
    var failures = Partitioner.Create(clips, loadBalance: true).AsParallel()
        .Count(clip => !Attempt(clip, () => book.Render(clip)));
    return failures == 0 && Inspection.Passes(book, clips);
});
Handle(measure, (book, given) => Inspection.Passes(book, book.Clips(given.GetRequiredValue(prefixes))));
Handle(roll, (book, given) =>
{
    Console.WriteLine(PianoRoll.Draw(book[given.GetRequiredValue(track)].Score ?? throw new InvalidDataException("No score.")));
    return true;
});

return new RootCommand("Makes the game's music and sounds from the text under content/audio") { render, measure, roll }
    .Parse(args).Invoke();

static void Handle(Command command, Func<Cookbook, ParseResult, bool> work) => command.SetAction(given =>
{
    // It stays false when the work throws, which gives exit code 1.
    var passed = false;
    Attempt(command.Name, () => passed = work(new Cookbook(ContentFiles.Locate()), given));
    return passed ? 0 : 1;
});

// Parallel queries wrap errors in an AggregateException, so the filter and the message look at the
// base exception. Kinds not listed here pass through to the caller.
static bool Attempt(string subject, Action work)
{
    try
    {
        work();
        return true;
    }
    catch (Exception error)
        when (error.GetBaseException() is ContentException or InvalidDataException or IOException or Win32Exception)
    {
        Console.Error.WriteLine($"{subject}: {error.GetBaseException().Message}");
        return false;
    }
}
