namespace Tarnwickfolk.Game;

/// <summary>One of the things that a win pays, with what a skill and a member of staff add to it.</summary>
/// <param name="SkillBonus">In percent; for health, in points.</param>
/// <param name="StaffBonus">In percent.</param>
public readonly record struct Reward(int Base, int SkillBonus, int StaffBonus, int Total)
{
    /// <summary>An amount that nothing adds to.</summary>
    public static Reward Flat(int amount) => new(amount, 0, 0, amount);
}
