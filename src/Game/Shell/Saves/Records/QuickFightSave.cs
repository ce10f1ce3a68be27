/*
 * Holds two fighters and the match options as plain fields; health starts at 250 and difficulty at
 * 1, and both survive a JSON text whose keys are missing or null.
 */
namespace Tarnwickfolk.Game;

/// <summary>The last Quick Fight set-up.</summary>
public sealed class QuickFightSave
{
    public const int DefaultHealth = 250;
    public const int DefaultDifficulty = 1;

    public bool exists;
    public CharacterSave p1 = new();
    public CharacterSave p2 = new();
    public bool p1Random;
    public bool p2Random;
    public int p1Controller;
    public int p2Controller;
    public int arena;
    public int health = DefaultHealth;
    public int difficulty = DefaultDifficulty;
    public int trainers;
    public int traps;
    public int javelins;
}
