namespace Tarnwickfolk.Game;

/// <summary>The tutorial's phases, in order; analytics reports them by these numbers.</summary>
public enum Lesson { None = -1, Move, Stance, Attack, FreePlay }
