using System.CommandLine;
using System.Diagnostics;
using SDL;
using Tarnwickfolk.Desktop;
using static SDL.SDL3;

namespace Tarnwickfolk.Playtest;

/// <summary>The process that <see cref="BenchCommand"/> launches: opens a window, shows one frame and says how long
/// that took since the process began, either for the game or for a bare window that only clears itself.</summary>
sealed unsafe class FirstFrameCommand : PlaytestCommand
{
    public const string Verb = "first-frame";

    readonly Option<bool> bare;

    public FirstFrameCommand() : base(Verb, "Shows the first frame and prints the milliseconds since launch.")
    {
        Hidden = true;
        bare = AddOption("--bare", "Opens an SDL and OpenGL window with nothing in it.", false);
    }

    /// <summary>The milliseconds to the first frame, of the game or of a bare window, launched afresh.</summary>
    public static double Measure(bool bare)
    {
        using var process = ToolProcess.Start(bare ? [Verb, "--bare"] : [Verb]);
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return double.Parse(lines[0], System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        if (arguments.GetValue(bare))
            ShowBareWindow();
        else
            ShowGame(seed);

        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine(FormattableString.Invariant($"{since.TotalMilliseconds}"));
    }

    // The game as the launcher starts it: engine, window, start-up scene and its first frame on screen.
    static void ShowGame(int seed)
    {
        var data = Directory.CreateTempSubdirectory("tarnwickfolk-");
        using var engine = new Engine(new()
        {
            Content = new ContentFiles(ContentFiles.Locate()),
            Assemblies = GameStart.Assemblies,
            DataFolder = data.FullName,
            Seed = seed,
        });
        using var window = new GameWindow();
        GameStart.Run(engine);
        engine.Frame(0, window.Picture);
        window.Present();
        engine.Dispose();
        data.Delete(recursive: true);
    }

    static void ShowBareWindow()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        var gl = Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
