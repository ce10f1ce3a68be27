namespace Tarnwickfolk.Game;

/// <summary>The mood of the wordless speech that goes with a line of dialogue.</summary>
public enum ChatKind { Pleased, Displeased, Neutral }
