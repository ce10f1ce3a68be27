namespace Tarnwickfolk.Game;

/// <summary>How the offer to continue a lost run has been settled.</summary>
public enum ContinueAnswer { None, Continue, No }
