/*
 * Compares two views of the catalogue: the texts that CatalogueTexts lists for translation, and
 * those that the loaded database shows to a player. The constructor builds a content folder with a
 * test language whose translations are marked, and starts the localiser in it. The test then loads
 * the database and expects the mark on what its definitions return.
 */
namespace Tarnwickfolk.Game.Tests;

/// <summary>The keys that the check demands of a translation are those that the catalogue's texts are looked up by.</summary>
public sealed class CatalogueTranslationTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnwickfolk-");
    readonly Engine engine;

    public CatalogueTranslationTests()
    {
        Write("strings/locales.yaml", "{ fallback: en, locales: [{ code: en, name: English }, { code: xx, name: Test }] }");
        engine = new Engine(new()
        {
            Content = new ContentFiles(folder.FullName, Repository.ContentFolder),
            Assemblies = GameStart.Assemblies,
            DataFolder = Path.Combine(folder.FullName, "data"),
        });
        // A key such as "a/b" gets the text «a/b», so the opening mark shows that a text was
        // looked up by a listed key. The listing is taken once the engine has its content, and
        // written before the localiser starts.
        var marked = CatalogueTexts.All().Select(text => $"{text.Key}: '«{text.Key}»'");
        Write("strings/xx/Content/All.yaml", string.Join('\n', marked));
        Localiser.Start(locales => locales[^1]);
    }

    /// <summary>
    /// The engine goes first, because its data folder lies inside the folder that is deleted.
    /// </summary>
    public void Dispose()
    {
        engine.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Every_text_of_the_catalogue_is_read_from_a_translation_that_the_check_asks_for()
    {
        var database = ContentDatabase.Load();
        // Presets without a name and scenario set-ups without a story of their own are left out,
        // since an empty text has no mark to find.
        string[] texts =
        [
            .. database.races.Select(race => race.DisplayName),
            .. database.classes.SelectMany(kind => new[] { kind.DisplayName, kind.Description, kind.WeaponLabel }),
            .. database.weapons.OfType<WeaponDefinition>().Select(weapon => weapon.DisplayName),
            .. database.presets.Select(preset => preset.DisplayName).Where(name => name != ""),
            .. database.warFactions.SelectMany(faction => new[] { faction.DisplayName, faction.NameInSentence, faction.Story }
                .Concat(faction.armies.Select((_, index) => faction.ArmyName(index)))),
            .. database.warScenarios.SelectMany(scenario => new[] { scenario.DisplayName, scenario.Description }
                .Concat(scenario.factions.Where(setup => setup.storyOverride != "")
                    .Select(setup => scenario.GetStory(setup.faction)))),
            .. database.achievements.SelectMany(achievement => new[] { achievement.DisplayName, achievement.Description }),
            .. database.leaderboards.SelectMany(board => new[] { board.DisplayName, board.Description }),
            .. database.itemColors.Select(colour => colour.DisplayName),
            .. database.careerNameRewards.Select(reward => reward.Message),
        ];

        Assert.All(texts, text => Assert.StartsWith("«", text));
    }

    void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
