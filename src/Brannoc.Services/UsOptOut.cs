namespace Brannoc.Services;

/// <summary>Whether the player has refused the sale or sharing of their data, by the values of a GPP field.</summary>
public enum UsOptOut { Unknown, OptedOut, NotOptedOut }
