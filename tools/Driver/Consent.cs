namespace Tarnwickfolk.Driving;

/// <summary>A player's answer to the consent form; only with <see cref="Accepted"/> are there ads and analytics.</summary>
public enum Consent { Unanswered, Accepted, Declined }
