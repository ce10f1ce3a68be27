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
        var since = arguments.GetValue(bare) ? ShowBareWindow() : ShowGame();
        Console.WriteLine(FormattableString.Invariant($"{since.TotalMilliseconds}"));
    }

    static TimeSpan SinceLaunch => DateTime.Now - Process.GetCurrentProcess().StartTime;

    // The game exactly as the launcher starts it, quitting once its first frame is on screen.
    static TimeSpan ShowGame()
    {
        var data = Directory.CreateTempSubdirectory("tarnwickfolk-");
        var since = TimeSpan.Zero;
        var exitCode = Launcher.Play(data, touch: false, relay: null, () =>
        {
            since = SinceLaunch;
            Engine.RequestQuit();
        });
        data.Delete(recursive: true);
        if (exitCode != 0 || since == TimeSpan.Zero)
            throw new DriverException("The game did not show its first frame.");
        return since;
    }

    static TimeSpan ShowBareWindow()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        var gl = Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        var since = SinceLaunch;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return since;
    }
}
