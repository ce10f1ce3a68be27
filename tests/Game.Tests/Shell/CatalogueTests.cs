/*
 * Tests how the content files are read, checked and looked up. Most tests join a few lines of YAML
 * to the small catalogue through SmallCatalogue and question its Database, Reader or Warnings; the
 * one for fatal mistakes hands its own two files to CatalogueReader, because there the constructor
 * itself must throw. A mistake is met at one of three levels: an exception while reading, a
 * problem listed by CatalogueCheck, or a warning during a lookup.
 */
namespace Tarnwickfolk.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void Files_add_to_each_others_lists_and_refer_to_each_other()
    {
        // The weapon joins the end of a list that already holds four, and the later entries refer
        // by id to ones defined beside them.
        using var small = new SmallCatalogue("""
            weapons: [{ id: axe, displayName: Axe, weaponClass: twin }]
            warUnits: [{ id: raider, power: 7, weapon: axe }]
            warFactions: [{ id: tribes, displayName: Tribes, recruits: [raider] }]
            """);

        Assert.Equal(["rudis", "gladius", "sica", "scythe", "axe"], small.Database.weapons.Select(weapon => weapon!.id));
        Assert.True(small.Get<WeaponDefinition>("axe").DualWield);
        Assert.Equal(EquipmentSlot.Head, small.Get<EquipmentDefinition>("galea").slot);
        Assert.Equal(7, small.Get<WarFactionDefinition>("tribes").recruits[0].power);
        Assert.Equal("the Tribes", small.Get<WarFactionDefinition>("tribes").NameInSentence);
    }

    [Theory]
    [InlineData("\npresets: [{ id: p, weapon: gladus }]", "more.yaml:2: there is no 'gladus'")]
    [InlineData("tutorialEnemy: gladius", "more.yaml:1: 'gladius' is not a CharacterPresetDefinition")]
    [InlineData("defaultWeapon: sica", "more.yaml:1: this is already given in small.yaml")]
    [InlineData("wepons: []", "more.yaml:1: ContentDatabase has no field 'wepons'")]
    public void A_mistake_that_stops_the_load_names_its_place(string file, string message)
    {
        using var game = Driver.InScene("Empty");
        // The first file defines defaultWeapon, so that a second definition in the other file is a
        // conflict between the two.
        var first = DataNode.Parse("small.yaml", "{ weapons: [{ id: gladius }, { id: sica }], defaultWeapon: gladius }");

        var mistake = Assert.Throws<ContentException>(() => new CatalogueReader([first, DataNode.Parse("more.yaml", file)]));

        Assert.StartsWith(message, mistake.Message);
    }

    [Theory]
    [InlineData("presets: [{ id: mail }]", "expected an id of its own, found 'mail'")]
    [InlineData("presets: [{ id: p, armor: [mail, galea] }]", "p: galea is not a Armor item")]
    [InlineData("presets: [{ id: p, torso: 1 }]", "p: roman has no Torso variant 1")]
    [InlineData("presets: [{ id: p, itemColor: puce }]", "p: there is no item colour 'puce'")]
    [InlineData("classes: [{ id: c, displayName: C, upgradePath: { helmets: [mail] } }]", "c: mail is not a Head item")]
    [InlineData("gloves: [{ id: manica, displayName: Manica }]", "'gloves' must begin with null")]
    [InlineData("redirects: [{ fromId: a, toId: b }]", "the redirect from 'a' leads nowhere")]
    [InlineData("legacyIds: { shields: [mail] }", "the old id 'mail' is not in its list")]
    public void The_check_reports_what_the_game_would_only_warn_of(string file, string problem)
    {
        using var small = new SmallCatalogue(file);
        var check = new ContentCheck();

        new CatalogueCheck(small.Reader, check).Run();

        // Single also demands that the small catalogue causes no problem of its own and that one
        // mistake is not reported twice.
        Assert.Contains(problem, Assert.Single(check.Problems));
    }

    [Fact]
    public void Seven_redirects_are_followed_but_not_eight_nor_one_from_a_live_id()
    {
        // Builds r2 to r1, up to r8 to r7; the text below adds r1 to mail. From r7 that is six
        // steps to r1 and a seventh to mail, while r8 needs eight. The redirect from mail to x
        // must be ignored because mail is a live id.
        var chain = string.Concat(Enumerable.Range(1, 7).Select(step => $"{{ fromId: r{step + 1}, toId: r{step} }}, "));
        using var small = new SmallCatalogue($"redirects: [{chain}{{ fromId: r1, toId: mail }}, {{ fromId: mail, toId: x }}]");

        Assert.Equal("mail", small.Database.FindEquipment(EquipmentSlot.Armor, "r7")?.id);
        // The redirects lead to mail, which is armour, so asking for a head item or a race finds
        // nothing.
        Assert.Null(small.Database.FindEquipment(EquipmentSlot.Head, "r7"));
        Assert.Null(small.Database.Find<RaceDefinition>("r7"));
        Assert.Null(small.Database.Find<EquipmentDefinition>("r8"));
        // Only the lookup of r8 warns. Its chain is no true circle: the limit on steps is what
        // reports a loop, at the id reached by then.
        Assert.Equal(["ContentDatabase: redirect loop at id mail"], small.Warnings);
    }

    [Fact]
    public void Hidden_classes_are_never_offered_nor_is_what_only_they_use()
    {
        using var small = new SmallCatalogue();
        string?[] Offered(EquipmentSlot slot) => [.. ItemManager.Instance.GetNonSecretEquipment(slot).Select(item => item?.id)];

        Assert.Equal("murmillo champion", string.Join(' ', ContentUnlocks.AvailableClasses(1)));
        Assert.Equal("murmillo champion twin", string.Join(' ', ContentUnlocks.AvailableClasses()));
        // The leading comma is the null entry for wearing nothing, which Join writes as empty
        // text.
        Assert.Equal(",tunic,mail", string.Join(',', Offered(EquipmentSlot.Armor)));
        Assert.Equal("rudis,gladius,sica", string.Join(',', Offered(EquipmentSlot.Weapon)));
    }

    /// <summary>
    /// Having nothing and wearing the shroud are both step 0 but differ in what follows: nothing
    /// leads to the tunic, while the shroud, which is off the path, skips to the mail as the first
    /// better item.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "tunic")]
    [InlineData("tunic", 1, "mail")]
    [InlineData("mail", 2, null)]
    [InlineData("shroud", 0, "mail")]
    public void An_upgrade_is_the_next_step_or_the_first_better_one(string? worn, int step, string? next)
    {
        using var small = new SmallCatalogue();
        var path = small.Get<GladiatorClassDefinition>("murmillo").upgradePath!;
        var item = small.Database.Find<EquipmentDefinition>(worn);

        Assert.Equal((step, next), (path.GetStep(EquipmentSlot.Armor, item), path.GetNext(EquipmentSlot.Armor, item)?.id));
    }
}
