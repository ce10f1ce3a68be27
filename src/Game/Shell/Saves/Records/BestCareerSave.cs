namespace Tarnwickfolk.Game;

/// <summary>The career that won the most fame.</summary>
public sealed class BestCareerSave
{
    public bool exists;
    public int fame;
    public int battles;
    public int wins;
    public CharacterSave character = new();
}
