namespace Tarnwickfolk.Platform;

/// <summary>Who in the room a message goes to.</summary>
public enum Receivers : byte { Others, All, MasterClient }
