namespace Tarnwickfolk.Game;

/// <summary>What a key or a pad's button does in a fight. Left and right are those of the screen.</summary>
public enum FightControl { HopLeft, HopRight, HopHigh, StrikeLeft, StrikeUp, StrikeDown, StrikeRight, Stance, Javelin }
