namespace Tarnwickfolk.Game;

/// <summary>The player's options, in the order in which the settings file holds them.</summary>
public enum OptionSlot { Gore, ScreenSize, Sound, Music, SwipeControls, MaxRagdolls, Resolution, FrameRate }
