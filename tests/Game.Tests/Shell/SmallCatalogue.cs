/*
 * Starts the game in the Empty scene and swaps its content database for one parsed from the text
 * below, so that a test knows the numbers behind its results. The constructor has to run in order:
 * the game first, then the removal of its own ItemManager, a step, the reading of the catalogue
 * and the new manager that serves it. Lookups and fighters then draw on that same database, and
 * Dispose ends the game.
 */
namespace Tarnwickfolk.Game.Tests;

/// <summary>A running game with a small catalogue of round numbers, so that results can be worked out by hand.</summary>
public sealed class SmallCatalogue : IDisposable
{
    /// <summary>
    /// The entries differ on purpose in what they leave out or add: null places at the head of some
    /// lists, a locked, a dual-wielding and a hidden class, and weapons tied to a class. The old
    /// weapon list names spatha, which exists only as a redirect to gladius. An edit here moves the
    /// expected numbers of the tests that use it.
    /// </summary>
    const string Yaml = """
        races:
          - id: roman
            displayName: Roman
            names: [Marcus]
            head: &two [fighters/roman/head-1, fighters/roman/torso-1]
            torso: &one [fighters/roman/torso-1]
            upperArm: *one
            lowerArm: *one
            legs: *one
            feet: *one
          - { id: gaul, displayName: Gaul, names: [Brennus], head: *two, torso: *two, upperArm: *one, lowerArm: *one,
              legs: *one, feet: *one }
        classes:
          - id: murmillo
            displayName: Murmillo
            armor: Heavy
            shield: Heavy
            upgradePath: { weapons: [rudis, gladius], armor: [tunic, mail], shields: [scutum] }
          - { id: champion, displayName: Champion, locked: true }
          - { id: twin, displayName: Twin, dualWield: true }
          - { id: ghost, displayName: Ghost, hidden: true, upgradePath: { armor: [mail, shroud] } }
        armor:
          - null
          - { id: tunic, displayName: Tunic, armor: 5 }
          - { id: mail, displayName: Mail, armor: 20 }
          - { id: shroud, displayName: Shroud, armor: 10 }
        head:
          - null
          - { id: galea, displayName: Galea, armor: 10 }
          - { id: curls, displayName: Curls, category: Hairstyle }
        shields:
          - null
          - { id: scutum, displayName: Scutum, health: 120, radius: 0.5, sprite: fighters/shields/scutum }
        weapons:
          - { id: rudis, displayName: Rudis, damage: 4, range: 0.5, sprite: fighters/weapons/wooden-sword }
          - { id: gladius, displayName: Gladius, damage: 30, range: 0.8, weaponClass: murmillo }
          - { id: sica, displayName: Sica, damage: 10, range: 0.6, weaponClass: twin, sprite: fighters/weapons/sica }
          - { id: scythe, displayName: Scythe, damage: 99, weaponClass: ghost }
        defaultWeapon: rudis
        itemColors:
          - { id: color.red, mid: [1, 0, 0] }
          - { id: color.rust, mid: [0.9, 0.05, 0] }
          - { id: color.blue, mid: [0, 0, 1] }
        redirects: [{ fromId: spatha, toId: gladius }]
        legacyIds: { races: [roman, gaul], classes: [murmillo, twin], armor: ["", mail], weapons: [rudis, spatha] }
        """;

    /// <param name="more">Another file of the catalogue.</param>
    public SmallCatalogue(string more = "")
    {
        Game = Driver.InScene("Empty");
        ItemManager.Instance.Object.Destroy();
        Game.Step();
        Reader = new([DataNode.Parse("small.yaml", Yaml), DataNode.Parse("more.yaml", more)]);
        new SceneObject("Items").Add(new ItemManager { database = Database });
    }

    public Driver Game { get; }

    public ContentDatabase Database => Reader.Database;

    /// <summary>
    /// Filtered afresh from the game's whole log at each read, so warnings logged before this
    /// catalogue was read count too.
    /// </summary>
    public string[] Warnings => [.. Game.Log.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text)];

    internal CatalogueReader Reader { get; }

    /// <summary>
    /// The exclamation mark only quiets the compiler: an id that Find doesn't know would surface as
    /// a null in the test.
    /// </summary>
    public T Get<T>(string id) where T : ContentDefinition => Database.Find<T>(id)!;

    public CharacterStats Fighter(string preset = "")
    {
        var stats = new SceneObject("Fighter").Add<CharacterStats>();
        // A preset that isn't found is skipped, and the fighter keeps the values of a new
        // CharacterStats. The update comes last so that it sees what the preset put on.
        Database.Find<CharacterPresetDefinition>(preset)?.Apply(stats, Database);
        stats.UpdateMeleeAndArmorStats();
        return stats;
    }

    public void Dispose() => Game.Dispose();
}
