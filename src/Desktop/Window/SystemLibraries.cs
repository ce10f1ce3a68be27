using System.Runtime.InteropServices;

namespace Tarnwickfolk.Desktop;

/// <summary>
/// The Linux system's libraries that the window, its OpenGL and the speakers load, and the packages that bring each:
/// without them the video layer would blame the display, or Xlib would end the game with an X error.
/// </summary>
/// <param name="loads">Whether a library of that name can be loaded.</param>
/// <param name="hasDrivers">Whether a folder holds Mesa's drivers.</param>
/// <param name="environment">The value of an environment variable, or null.</param>
public sealed class SystemLibraries(Func<string, bool> loads, Func<string, bool> hasDrivers, Func<string, string?> environment)
{
    const string Install = "on Debian or Ubuntu, apt-get install";
    const string MesaDrivers = "libgl1-mesa-dri";
    const string NoMesa = $"{GameWindow.Title} needs Mesa's OpenGL drivers, which this machine lacks";

    static readonly Library[] X11 = [new("libX11.so.6", "libx11-6"), new("libXext.so.6", "libxext6")];
    static readonly Library Gl = new("libGL.so.1", "libgl1");
    static readonly Library MesaGlx = new("libGLX_mesa.so.0", "libglx-mesa0");
    static readonly Library Alsa = new("libasound.so.2", "libasound2", Renamed: "libasound2t64");

    /// <summary>Another maker's OpenGL for X11, which needs none of Mesa's drivers.</summary>
    static readonly string[] OtherGlx = ["libGLX_nvidia.so.0"];

    /// <summary>The folders where Mesa looks for its drivers unless told otherwise.</summary>
    static readonly string[] UsualDriverFolders = [$"/usr/lib/{Triplet}/dri", "/usr/lib64/dri", "/usr/lib/dri"];

    static string Triplet => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.Arm64 => "aarch64-linux-gnu",
        _ => "x86_64-linux-gnu",
    };

    /// <summary>This machine's.</summary>
    public static SystemLibraries Machine { get; } = new(Loads, HasDrivers, Environment.GetEnvironmentVariable);

    /// <summary>Why no window could open on a display that is there: X11's libraries are missing. Null when none is.</summary>
    public WindowException? NoWindow() =>
        environment("WAYLAND_DISPLAY") is null && Missing(X11) is { Length: > 0 } missing
            ? new($"{GameWindow.Title} needs the X11 libraries to open its window", Advice(missing))
            : null;

    /// <summary>
    /// Whether Mesa would be asked for OpenGL and has no drivers to give it with. Asked before a context is made, because
    /// Xlib answers that request with an X error, which ends the process.
    /// </summary>
    public WindowException? NoMesaDrivers()
    {
        // The folders are looked at first, so that a machine with its drivers loads no library here.
        var folders = environment("LIBGL_DRIVERS_PATH") is { Length: > 0 } path
            ? path.Split(':', StringSplitOptions.RemoveEmptyEntries)
            : UsualDriverFolders;
        if (folders.Any(hasDrivers) || !IsMesasTurn() || !loads(Gl.Name) || !loads(MesaGlx.Name) || OtherGlx.Any(loads))
            return null;

        return new(NoMesa,
            $"no drivers in {string.Join(" or ", folders)}; {Install} {MesaDrivers}");
    }

    /// <summary>Why OpenGL could not be had, when a library of it is missing. Null when none is.</summary>
    public WindowException? NoOpenGl(int major, int minor)
    {
        if (Missing([Gl]) is { Length: > 0 } noGl)
            return new($"{GameWindow.Title} needs OpenGL {major}.{minor}, and this machine lacks its library", Advice(noGl));
        if (IsMesasTurn() && !OtherGlx.Any(loads) && Missing([MesaGlx]) is { Length: > 0 } noMesa)
        {
            return new(NoMesa,
                $"{Advice(noMesa)} {MesaDrivers}");
        }
        return NoMesaDrivers();
    }

    /// <summary>What the speakers lack, when that is ALSA's library. Null when it is there.</summary>
    public string? NoSound() => Missing([Alsa]) is { Length: > 0 } missing ? Advice(missing) : null;

    static bool Loads(string name)
    {
        if (!NativeLibrary.TryLoad(name, out var handle))
            return false;

        NativeLibrary.Free(handle);
        return true;
    }

    // Newer releases keep the drivers themselves in one library beside the folder, whose files then only lead there.
    static bool HasDrivers(string folder) =>
        (Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*_dri.so").Any())
        || (Path.GetDirectoryName(folder) is { } beside && Directory.Exists(beside)
            && Directory.EnumerateFiles(beside, "libgallium*.so").Any());

    static string Advice(Library[] missing) =>
        $"{string.Join(", ", missing.Select(library => library.Name))} cannot be loaded; "
        + $"{Install} {string.Join(' ', missing.Select(library => library.Package))}"
        + string.Concat(missing.Where(library => library.Renamed is not null)
            .Select(library => $" ({library.Renamed} in the releases since 2024)"));

    // The vendor-neutral libGL hands X11's OpenGL to Mesa unless it is told to hand it to another.
    bool IsMesasTurn() => environment("__GLX_VENDOR_LIBRARY_NAME") is null or "mesa";

    Library[] Missing(Library[] wanted) => [.. wanted.Where(library => !loads(library.Name))];

    /// <summary>A library by the name that it is loaded by, and the package that holds it.</summary>
    /// <param name="Renamed">The package's name in the releases that moved to 64-bit time.</param>
    readonly record struct Library(string Name, string Package, string? Renamed = null);
}
