/*
 * Checks how a fighter gets his looks, gear and numbers, whether from a preset, from a class and a
 * skill, or at random, and how his puppet then shows them. Each test builds a SmallCatalogue, with
 * YAML of its own where the case needs special presets, and holds it until the test ends. Results
 * that hang on chance are drawn a hundred times or more, then judged by their share, their
 * extremes or the set of distinct outcomes.
 */
namespace Tarnwickfolk.Game.Tests;

public class DressingTests
{
    [Fact]
    public void A_preset_changes_what_it_names_and_warns_of_what_does_not_fit()
    {
        using var small = new SmallCatalogue("""
            presets:
              - { id: base, race: roman, characterName: Verus, strength: 3, health: 90, armor: mail, shield: scutum,
                  weapon: sica }
              - { id: twist, race: gaul, head: 1, strength: 8, helmet: hairstyle, shield: none, weapon: none, armor: galea,
                  itemColor: color.blue }
            """);
        var stats = small.Fighter("base");

        stats.ApplyPreset(small.Get<CharacterPresetDefinition>("twist"));

        // Only what fits is taken over from twist. Race, head, strength and colour change,
        // hairstyle puts curls in the helmet slot, and none empties the shield. Armour stays mail
        // because galea is refused, the weapon stays sica because that slot has no None entry, and
        // health stays 90 because twist does not name it.
        Assert.True(CharacterSaveConverter.FromStats(stats) is
        {
            name: "Verus", race: "gaul", head: 1, strength: 8, health: 90, maxHealth: 90,
            armor: "mail", helmet: "curls", shield: "", weapon: "sica", itemColor: "color.blue",
        });
        Assert.Equal(["Preset twist: galea is not a Armor item", "Preset twist: Weapon has no None entry"], small.Warnings);
    }

    [Fact]
    public void Options_are_drawn_by_weight_and_none_weighs_less_than_one()
    {
        using var small = new SmallCatalogue("presets: [{ id: p, armor: { mail: 3, none: 0 } }]");

        // A weight of 0 counts as 1, so mail should come up 3 times in 4, about 750 in 1000. Were
        // 0 taken as it stands, all 1000 would wear mail and break the upper bound.
        int inMail = Enumerable.Range(0, 1000).Count(_ => small.Fighter("p").armor is not null);

        Assert.InRange(inMail, 700, 800);
    }

    [Theory]
    [InlineData(0, 1, 1, 140, 0, "rudis tunic")]
    [InlineData(26, 2, 4, 218, 1, "gladius mail rudis tunic")]
    [InlineData(100, 11, 12, 440, 3, "gladius mail rudis tunic")]
    public void A_gladiator_grows_with_his_skill(int skill, int weakest, int strongest, int health, int javelins, string gear)
    {
        using var small = new SmallCatalogue();
        var murmillo = small.Get<GladiatorClassDefinition>("murmillo");
        // With this many fighters both ends of a range are all but certain to turn up: if the 20
        // healths are equally likely, a given one is missed with a chance of 0.95 to the power
        // 300, about 2 in 10 million.
        var fighters = Enumerable.Range(0, 300).Select(_ => small.Fighter()).ToList();

        fighters.ForEach(fighter => fighter.GenerateRandomCharacter(murmillo, skill, 100, shouldHaveShield: true));

        Assert.Equal((weakest, strongest), (fighters.Min(one => one.strength), fighters.Max(one => one.strength)));
        Assert.Equal((health, health + 19), (fighters.Min(one => one.maxHealth), fighters.Max(one => one.maxHealth)));
        Assert.All(fighters, one => Assert.Equal((javelins, "scutum", null), (one.throwables, one.shield?.id, one.helmet)));
        var worn = fighters.SelectMany(one => new[] { one.weapon!.id, one.armor!.id }).Distinct();
        Assert.Equal(gear, string.Join(' ', worn.Order()));
    }

    [Fact]
    public void A_random_fighter_has_a_real_weapon_and_a_shield_only_if_its_class_does()
    {
        using var small = new SmallCatalogue();
        var stats = small.Fighter();

        // The query is lazy and randomises one stats object over and over, so each outcome is
        // turned into text before the next draw replaces it. Trim drops the space that a missing
        // shield leaves.
        var seen = Enumerable.Range(0, 100).Select(_ =>
        {
            stats.RandomizeAll();
            return $"{stats.gladiatorClass} {stats.weapon} {stats.shield}".Trim();
        });

        Assert.Equal(["murmillo gladius", "murmillo gladius scutum", "twin sica"], seen.Distinct().Order());
    }

    [Fact]
    public void Colours_wrap_round_and_keep_apart()
    {
        using var small = new SmallCatalogue();
        var (red, rust, blue) = (ItemColors.All[0], ItemColors.All[1], ItemColors.All[2]);

        // The order is red, rust, blue, so a step back from red wraps to blue. Rust is moved on to
        // blue when it must keep apart from red, but may stay beside blue.
        Assert.Equal(blue, ItemColors.Step(red, -1));
        Assert.Equal(blue, ItemColors.ApartFrom(rust, red));
        Assert.Equal(rust, ItemColors.ApartFrom(rust, blue));
        Assert.Equal(blue, ItemColors.Contrasting(rust));
        // With red and blue ruled out only rust is left. With all three ruled out, a colour must
        // still come back.
        Assert.Equal(rust, ItemColors.Random(red, blue));
        Assert.NotNull(ItemColors.Random(red, rust, blue));
    }

    [Fact]
    public void A_puppet_shows_a_pair_of_blades_or_the_default_weapon_and_only_its_gear_is_dyed()
    {
        using var small = new SmallCatalogue("presets: [{ id: p, race: roman, weapon: sica }]");
        var stats = small.Fighter("p");
        AddViews(stats.Object, "Torso/UpperArmRight/LowerArmRight/HandRight/Weapon");
        AddViews(stats.Object, "Torso/UpperArmLeft/LowerArmLeft/HandLeft/OffhandWeapon");
        var sprites = stats.Object.Add<CharacterSprites>();
        string? Shown(SpriteSlot slot) => sprites.GetCharacterSprite(slot)?.Name;

        sprites.UpdateAllSprites();
        Assert.Equal("fighters/roman/torso-1", Shown(SpriteSlot.Torso));
        Assert.Equal("fighters/weapons/sica", Shown(SpriteSlot.OffhandWeapon));
        Assert.Same(ItemColors.Default!.Palette, sprites.GetRenderer(SpriteSlot.Weapon)!.palette);
        Assert.Null(sprites.GetRenderer(SpriteSlot.Torso)!.palette);

        // The off hand showed a sica a moment ago, so this also proves that the update clears a
        // slot that is no longer used.
        stats.weapon = null;
        sprites.UpdateAllSprites();
        Assert.Equal(("fighters/weapons/wooden-sword", null), (Shown(SpriteSlot.Weapon), Shown(SpriteSlot.OffhandWeapon)));
    }

    /// <summary>
    /// Children that exist are reused, so the second call shares Torso with the first and adds only
    /// the left arm.
    /// </summary>
    static void AddViews(SceneObject parent, string path)
    {
        foreach (var name in path.Split('/'))
            parent = parent.FindChild(name) ?? new SceneObject(name, parent).Add<SpriteView>().Object;
    }
}
