/*
 * Checks what SystemLibraries reports on a Linux machine when a library or driver that the game
 * needs is absent. No test depends on the real machine: Machine builds a SystemLibraries from
 * three functions, which answer whether a library loads, whether a folder holds drivers and what
 * an environment variable holds. A check returns null when it has nothing to report, and otherwise
 * the wording that the tests compare. The game's name is cut from the messages first, so the
 * expected texts leave it out.
 */
namespace Tarnwickfolk.Desktop.Tests;

public sealed class SystemLibrariesTests
{
    [Theory]
    [InlineData("", null)]
    [InlineData("libX11.so.6 libXext.so.6", "needs the X11 libraries to open its window (libX11.so.6, libXext.so.6 cannot be "
        + "loaded; on Debian or Ubuntu, apt-get install libx11-6 libxext6).")]
    [InlineData("libXext.so.6", "needs the X11 libraries to open its window (libXext.so.6 cannot be loaded; on Debian or "
        + "Ubuntu, apt-get install libxext6).")]
    [InlineData("libGL.so.1", null)]
    public void Missing_x11_libraries_are_named_with_their_packages_in_place_of_the_display(string missing, string? message) =>
        Assert.Equal(message, Machine(missing).NoWindow()?.Message.Replace("Tarnwickfolk ", ""));

    [Fact]
    public void On_wayland_the_x11_libraries_are_not_wanted() =>
        Assert.Null(Machine("libX11.so.6", environment: ("WAYLAND_DISPLAY", "wayland-0")).NoWindow());

    /// <summary>
    /// With libGL.so.1 or libGLX_mesa.so.0 missing this check stays silent, although there are no
    /// drivers; NoOpenGl reports those two cases instead.
    /// </summary>
    [Theory]
    [InlineData("", true, null, null)]
    [InlineData("", false, null, "needs Mesa's OpenGL drivers, which this machine lacks (no drivers in /usr/lib/")]
    [InlineData("", false, "/opt/mesa/dri", "needs Mesa's OpenGL drivers, which this machine lacks (no drivers in /opt/mesa/dri;"
        + " on Debian")]
    [InlineData("libGL.so.1", false, null, null)]
    [InlineData("libGLX_mesa.so.0", false, null, null)]
    public void Mesa_without_its_drivers_is_caught_before_xlib_would_end_the_game(
        string missing, bool hasDrivers, string? driversPath, string? message)
    {
        var machine = Machine(missing, hasDrivers, ("LIBGL_DRIVERS_PATH", driversPath));

        var found = machine.NoMesaDrivers()?.Message.Replace("Tarnwickfolk ", "");

        // When message is null, StartsWith and EndsWith pass on anything, so only this line proves
        // that nothing was found. The expected texts are prefixes, which leaves the rest of the
        // folder list unpinned.
        Assert.Equal(message is null, found is null);
        Assert.StartsWith(message ?? "", found ?? "");
        Assert.EndsWith(message is null ? "" : "on Debian or Ubuntu, apt-get install libgl1-mesa-dri).", found ?? "");
    }

    [Fact]
    public void Another_makers_opengl_needs_none_of_mesas_drivers()
    {
        Assert.Null(Machine("", hasDrivers: false, ("__GLX_VENDOR_LIBRARY_NAME", "nvidia")).NoMesaDrivers());

        // Every library loads here, libGLX_nvidia.so.0 among them, and that is what silences the
        // check: Machine("", false) differs only in refusing that one, and it reports missing
        // drivers.
        var withItsLibrary = new SystemLibraries(_ => true, _ => false, _ => null);
        Assert.Null(withItsLibrary.NoMesaDrivers());
        Assert.Null(withItsLibrary.NoOpenGl(3, 3));
    }

    [Theory]
    [InlineData("", true, null)]
    [InlineData("libGL.so.1", true,
        "needs OpenGL 3.3, and this machine lacks its library (libGL.so.1 cannot be loaded; on Debian or Ubuntu, apt-get "
        + "install libgl1).")]
    [InlineData("libGLX_mesa.so.0", true,
        "needs Mesa's OpenGL drivers, which this machine lacks (libGLX_mesa.so.0 cannot be loaded; on Debian or Ubuntu, "
        + "apt-get install libglx-mesa0 libgl1-mesa-dri).")]
    [InlineData("", false, "needs Mesa's OpenGL drivers, which this machine lacks (no drivers in ")]
    public void A_context_that_failed_for_want_of_a_library_names_it(string missing, bool hasDrivers, string? message)
    {
        var found = Machine(missing, hasDrivers).NoOpenGl(3, 3)?.Message.Replace("Tarnwickfolk ", "");

        Assert.Equal(message is null, found is null);
        Assert.StartsWith(message ?? "", found ?? "");
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("libasound.so.2",
        "libasound.so.2 cannot be loaded; on Debian or Ubuntu, apt-get install libasound2"
        + " (libasound2t64 in the releases since 2024)")]
    public void Missing_alsa_is_named_with_its_package(string missing, string? message) =>
        Assert.Equal(message, Machine(missing).NoSound());

    /// <summary>A Linux machine that lacks the libraries named, with the given driver folders and environment.</summary>
    static SystemLibraries Machine(string missing, bool hasDrivers = true, (string Name, string? Value) environment = default)
    {
        // An empty string splits into no names at all, so "" adds nothing to what is refused
        // below.
        var absent = missing.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // libGLX_nvidia.so.0 is refused whatever missing says, or the Mesa checks would find
        // nothing to report. With environment left at its default the name is null, so every
        // variable reads as unset.
        return new(
            name => !absent.Contains(name) && name != "libGLX_nvidia.so.0",
            _ => hasDrivers,
            name => name == environment.Name ? environment.Value : null);
    }
}
