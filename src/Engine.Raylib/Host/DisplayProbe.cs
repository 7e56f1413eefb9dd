using System.Runtime.InteropServices;

namespace Engine.Raylib.Host;

/// <summary>
/// Tells before the window is opened whether it can be: on Linux the window library needs an X display that
/// answers (and crashes inside itself when there is none), so the display is opened once here and closed again.
/// </summary>
public static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>Null when a window can be opened; otherwise why not, in one line.</summary>
    public static string? WhyNoWindow()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "No window can be opened: there is no display (DISPLAY and WAYLAND_DISPLAY are unset); on a machine without a desktop run under xvfb-run -a."
                : "No window can be opened: the window needs an X display and DISPLAY is unset (start the desktop's X support, or run under xvfb-run -a).";
        }
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero) return $"No window can be opened: the display \"{display}\" does not answer.";
            XCloseDisplay(connection);
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"No window can be opened: the X library ({X11}) is not installed.";
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
