namespace Tarnwickfolk.Platform;

/// <summary>A kind of thing that the player presses.</summary>
public enum InputDevice { Keyboard, Mouse, Touchscreen, Gamepad }
