using System.Drawing;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarnwickfolk.Desktop;

/// <summary>The game's window, which shows draw lists. It can outlive an engine, and show the next.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    internal const string Title = "Tarnwickfolk";
    const int LeastWidth = 640, LeastHeight = 360;
    const int GlMajor = 3, GlMinor = 3;

    /// <summary>How much of the desktop the window takes when it opens.</summary>
    const float ComfortableShare = 2 / 3f;

    /// <summary>Without a GPU, each page of the atlas takes 85 MB of the game's own memory.</summary>
    const int PagesKeptWithoutGpu = 2;

    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Renderer renderer;

    /// <summary>Opens at a size in the desktop's units, or at a comfortable one.</summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Size? size = null)
    {
        StartVideo();
        if (OperatingSystem.IsLinux() && SystemLibraries.Machine.NoMesaDrivers() is { } noDrivers)
            throw noDrivers;

        var (width, height) = size is { } given ? (given.Width, given.Height) : ComfortableSize();
        window = SDL_CreateWindow(Title, width, height, Style);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var wanted = $"{Title} needs OpenGL {GlMajor}.{GlMinor}, which this display does not offer";
            throw (OperatingSystem.IsLinux() ? SystemLibraries.Machine.NoOpenGl(GlMajor, GlMinor) : null)
                ?? new WindowException(wanted, SDL_GetError());
        }

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        if (!HasGpu)
            Picture.PagesKeptBetweenScenes = PagesKeptWithoutGpu;
    }

    /// <summary>The list that <see cref="Present"/> shows; an engine's frame can be drawn straight into it.</summary>
    public DrawList Picture { get; } = new();

    public string Graphics => renderer.Name;

    /// <summary>Whether textures have memory of their own, which makes painting all the art ahead of time worthwhile.</summary>
    public bool HasGpu => !renderer.IsSoftware;

    Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(Math.Max(width, 2), Math.Max(height, 2));
        }
    }

    /// <summary>Shows <see cref="Picture"/> as it was last recorded.</summary>
    public void Present()
    {
        renderer.Draw(Picture, Letterbox.Picture, Screen.RenderScale);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Records the scene as it is now and saves it, at <see cref="Screen.Size"/> whatever the window's size.</summary>
    public void SavePng(string path)
    {
        SDL_PumpEvents();
        Picture.Record();
        var size = new Size((int)Screen.Size.X, (int)Screen.Size.Y);
        Png.Save(path, size.Width, size.Height, renderer.Capture(Picture, size));
    }

    /// <summary>Records the scene as it is now and saves the whole window as it shows it, bars and all.</summary>
    public void SaveWindowPng(string path)
    {
        SDL_PumpEvents();
        Picture.Record();
        var letterbox = Letterbox;
        renderer.Draw(Picture, letterbox.Picture, Screen.RenderScale);
        var size = new Size(letterbox.Width, letterbox.Height);
        Png.Save(path, size.Width, size.Height, renderer.ReadWindow(size));
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Gives the window a size in the desktop's units, centred, once the window system has made it so.</summary>
    public void Resize(Size size)
    {
        SDL_SetWindowSize(window, size.Width, size.Height);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(window);
    }

    /// <summary>Where a point of the picture, in pixels from its bottom left, lies on the desktop, in its units.</summary>
    public Point DesktopPointOf(Vector2 point)
    {
        int left, top;
        SDL_GetWindowPosition(window, &left, &top);
        var letterbox = Letterbox;
        var density = SDL_GetWindowPixelDensity(window);
        var inWindow = new Vector2(letterbox.Picture.X + point.X, letterbox.Height - letterbox.Picture.Y - point.Y) / density;
        return new Point(left + (int)MathF.Round(inWindow.X), top + (int)MathF.Round(inWindow.Y));
    }

    /// <summary>Gives the window a square icon of RGBA bytes.</summary>
    public void SetIcon(ReadOnlySpan<byte> rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            var icon = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, side * sizeof(uint));
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    static void StartVideo()
    {
        // Signals are the launcher's, and the mouse becomes a finger in the engine, not twice over.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Left to choose, SDL would fall back on a driver that shows nothing; and an absent Wayland prints complaints.
        var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "windows,cocoa,x11,kmsdrm" : "x11,wayland";
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw (OperatingSystem.IsLinux() ? SystemLibraries.Machine.NoWindow() : null)
                ?? new WindowException($"{Title} found no display to open its window on", SDL_GetError());
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    static (int Width, int Height) ComfortableSize()
    {
        SDL_Rect desktop = default;
        SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &desktop);
        var size = Size.Round(new Letterbox(desktop.w, desktop.h).Picture.Size * ComfortableShare);
        return size.Width < LeastWidth ? (LeastWidth, LeastHeight) : (size.Width, size.Height);
    }
}
