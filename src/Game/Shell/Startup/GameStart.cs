using System.Reflection;

namespace Tarnwickfolk.Game;

/// <summary>Starts the game on an engine, in the same way for the window, the tests and the tools.</summary>
public static class GameStart
{
    public const string FirstScene = "Loading";

    /// <summary>The assemblies whose components content can name.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } = [typeof(GameStart).Assembly];

    public static void Run(Engine engine, string scene = FirstScene) => engine.Start(scene);
}
