namespace Tarnwickfolk.Driving;

/// <summary>The content of the checkout that the tools run from.</summary>
public static class Repository
{
    public static string ContentFolder { get; } = ContentFiles.Locate();

    /// <summary>The game's content with the tests' fixtures laid over it, loaded once for every launch.</summary>
    public static ContentFiles ContentWithFixtures { get; } =
        new(Path.Combine(ContentFolder, "..", "tests", "fixtures"), ContentFolder);
}
