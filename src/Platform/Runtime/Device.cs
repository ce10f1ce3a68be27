namespace Tarnwickfolk.Platform;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static string Name => Environment.MachineName;

    /// <summary>The user's language, such as "es-MX"; empty when it is not known.</summary>
    public static string LanguageTag { get; internal set; } = "";
}
