namespace Tarnwickfolk.Platform;

/// <summary>A moment at which components are called; each has a method of its name with "On" before it.</summary>
enum Moment { Create, Enabled, Disabled, FirstFrame, Step, Frame, Animate, AfterFrame, Background, Return, Quit, Destroy }
