namespace Tarnwickfolk.Game;

/// <summary>What the player's general calls out on the war map.</summary>
public enum WarVoice { March, Refuse, Attack, Halt, Ambushed, Charge, Retreat, Victory, Defeat }
