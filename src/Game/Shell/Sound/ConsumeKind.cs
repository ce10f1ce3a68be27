namespace Tarnwickfolk.Game;

/// <summary>What is swallowed.</summary>
public enum ConsumeKind { Wine }
