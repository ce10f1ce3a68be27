namespace Tarnwickfolk.Game;

/// <summary>What a <see cref="ControllerCode"/> tells.</summary>
public static class ControllerCodes
{
    public static bool IsHuman(this ControllerCode code) => code > ControllerCode.Computer;
}
