namespace Tarnwickfolk.Game;

/// <summary>The statistics that stay with the device, in the order in which the settings file holds them.</summary>
public enum StatSlot { Kills, TutorialDone }
