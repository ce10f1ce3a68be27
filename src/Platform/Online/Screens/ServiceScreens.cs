/*
 * Binds the prefabs named in the settings file to fields, from which the services take the screen
 * to show. Named reads them through the content cache, and Check goes through the same property,
 * so it tests what the game will use.
 */
namespace Tarnwickfolk.Platform;

/// <summary>The prefabs that the stand-in services show, as <c>services.yaml</c> names them.</summary>
public sealed class ServiceScreens
{
    const string FileName = "services.yaml";

    /// <summary>The <see cref="Overlay"/> that the others are put under.</summary>
    public required Prefab overlay;

    public required Prefab[] posters;
    public required Prefab consentForm;
    public required Prefab privacyOptions;
    public required Prefab achievements;
    public required Prefab leaderboards;
    public required Prefab unlockNotice;
    public required Prefab review;

    internal static ServiceScreens Named =>
        Content.Files.Cached(FileName, () => Binder.Read<ServiceScreens>(Content.Files.Yaml(FileName)));

    public static void Check(ContentCheck check) => check.Try(() =>
    {
        var all = Named;
        Prefab[] screens =
        [
            .. all.posters, all.consentForm, all.privacyOptions, all.achievements, all.leaderboards, all.unlockNotice, all.review,
        ];
        // Each screen is inspected in a Try of its own, inside the one that covers reading the
        // file.
        foreach (var screen in screens)
            check.Try(() => check.Inspect(FileName, screen.Inspect()));
    });
}
