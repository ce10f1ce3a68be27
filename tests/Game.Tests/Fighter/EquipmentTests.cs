/*
 * Checks the shipped equipment data for balance and for agreement with the artwork, reading it
 * from the loaded content database, not from a small made-up catalogue. The first two tests
 * compare upgrade paths step by step, within a class and between classes; the last compares
 * numbers with sprite bounds. xUnit makes a new instance for each test, so each has its own driver
 * in the Empty scene.
 */
namespace Tarnwickfolk.Game.Tests;

public sealed class EquipmentTests : IDisposable
{
    readonly Driver game = Driver.InScene("Empty");

    static ContentDatabase Database => ContentDatabase.Load();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_upgrade_that_a_class_is_offered_is_better_and_dearer_than_the_last()
    {
        var paths =
            from ofClass in Database.classes
            from slot in EquipmentSlots.All
            where ItemManager.IsAllowed(ofClass, slot)
            select ItemManager.GetClassEquipment(ofClass, slot);

        Assert.All(paths, path =>
        {
            Assert.True(path.Count >= 5);
            // Zipping the path with itself shifted by one pairs neighbours: five items give four
            // steps to compare.
            Assert.All(path.Zip(path.Skip(1)), step => Assert.True(
                ClassUpgradePath.UpgradeValue(step.Second) > ClassUpgradePath.UpgradeValue(step.First)
                && step.Second.price > step.First.price,
                step.Second.id));
        });
    }

    [Fact]
    public void A_weapon_beats_the_armour_of_its_step_by_two_to_six_whoever_wears_it()
    {
        // OfType drops whatever is not apparel, so a slot without any adds no pairs. Zip matches
        // the first weapon with the first armour and so on, and stops at the shorter list.
        var matches =
            from attacker in Database.classes
            from defender in Database.classes
            from slot in EquipmentSlots.All
            let apparel = ItemManager.GetClassEquipment(defender, slot).OfType<ApparelDefinition>()
            from pair in attacker.upgradePath!.weapons.Zip(apparel)
            select (Weapon: pair.First.id, Armour: pair.Second.id, Edge: pair.First.damage - pair.Second.armor);

        Assert.All(matches, match => Assert.InRange(match.Edge, 2, 6));
    }

    [Fact]
    public void Weapons_reach_and_shields_cover_as_far_as_they_are_drawn()
    {
        // A sprite's box takes in its outline and a little air.
        const float Margin = 0.06f;

        Assert.All(Database.weapons.OfType<WeaponDefinition>(), weapon =>
            Assert.Equal(weapon.sprite!.Bounds.Max.Y, weapon.range, Margin));
        Assert.All(Database.shields.OfType<ShieldDefinition>(), shield =>
            Assert.Equal(shield.sprite!.Bounds.Height / 2, shield.radius, Margin));
    }
}
