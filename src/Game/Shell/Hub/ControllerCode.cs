namespace Tarnwickfolk.Game;

/// <summary>Who or what commands a fighter; anything but the computer is a human.</summary>
public enum ControllerCode { Computer, FirstPad, SecondPad, Keyboard, ArrowKeys, WasdKeys }
