namespace Tarnwickfolk.Platform;

/// <summary>While it is shut every device reads as idle: a modal screen keeps the input from the scene behind it.</summary>
static class InputGate
{
    public static bool IsShut { get; set; }
}
