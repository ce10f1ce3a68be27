/*
 * Holds a career as plain fields, where exists stays false until there is one; the legacy
 * conversion fills skills, staff and rewards with 3, 4 and 2 numbers.
 */
namespace Tarnwickfolk.Game;

/// <summary>The running career.</summary>
public sealed class CareerSave
{
    public bool exists;
    public int stage;
    public int fame;
    public int wins;
    public int battles;
    public int[] skills = [0, 0, 0];
    public int skillPoints;
    public int spyActions;
    public int[] staff = [0, 0, 0, 0];
    public int[] rewards = [0, 0];

    /// <summary>In half-years.</summary>
    public int age;

    public int wines;
    public int surgeonAdRevives;
    public CharacterSave player = new();
    public CharacterSave enemy = new();
}
