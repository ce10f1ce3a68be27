namespace Tarnwickfolk.Game;

/// <summary>Whom a gladiator can hire.</summary>
public enum CareerStaff { Trainer, Surgeon, Priest, Spy }
