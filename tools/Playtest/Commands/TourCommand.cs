/*
 * Takes the routes in order of their type names and walks those that match the filter, all with a
 * single tour that holds the folder, seed and language and counts the pictures.
 */
using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>Walks every route in the real window and saves a picture at each stop.</summary>
sealed class TourCommand : PlaytestCommand
{
    readonly Argument<string> folder = new("folder") { Description = "Where the pictures go." };
    readonly Option<string> only;
    readonly Option<string> locale;

    public TourCommand() : base("tour", "Reaches every screen in the real window and saves a picture of each.")
    {
        Arguments.Add(folder);
        only = AddOption("--only", "Walks only the routes whose name contains this.", "");
        locale = AddOption("--locale", "The language of the machine, such as es-MX; the game must start in it.", "en");
    }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        using var tour = new Tour(arguments.GetRequiredValue(folder), seed, arguments.GetRequiredValue(locale), figures);
        foreach (var route in Discovery.All<Route>())
        {
            // The default filter is empty, and every name contains the empty string, so all routes
            // are walked.
            if (route.Name.Contains(arguments.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
                tour.Walk(route);
        }
        // A filter that matches no route takes no picture, and so fails the run.
        figures.Add("pictures", tour.Pictures, atLeast: 1);
    }
}
