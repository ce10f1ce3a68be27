using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>Walks every route in the real window and saves a picture at each stop.</summary>
sealed class TourCommand : PlaytestCommand
{
    readonly Argument<string> folder = new("folder") { Description = "Where the pictures go." };
    readonly Option<string> only;

    public TourCommand() : base("tour", "Reaches every screen in the real window and saves a picture of each.")
    {
        Arguments.Add(folder);
        only = AddOption("--only", "Walks only the routes whose name contains this.", "");
    }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        using var tour = new Tour(arguments.GetRequiredValue(folder), seed, figures);
        foreach (var route in Discovery.All<Route>())
        {
            if (route.Name.Contains(arguments.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
                tour.Walk(route);
        }
        figures.Add("pictures", tour.Pictures, atLeast: 1);
    }
}
