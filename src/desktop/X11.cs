using System.Runtime.InteropServices;

namespace Spirel.Desktop;

/// <summary>Asks the X server whether a window with OpenGL could be opened.</summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>What stands in the way, or null.</summary>
    public static string? Problem()
    {
        if (Array.Find([Library, "libGL.so.1"], name => !NativeLibrary.TryLoad(name, out _)) is { } missing)
        {
            return $"The window cannot be opened: {missing} is not installed.";
        }

        // The connection stays open: a server that has no other client would reset itself when it closed.
        nint display = XOpenDisplay(0);
        if (display == 0)
        {
            return "There is no display to open the window on: start Spirel from a desktop, or set DISPLAY.";
        }

        return XQueryExtension(display, "GLX", out _, out _, out _) == 0
            ? "The window cannot be opened: the display does not offer OpenGL."
            : null;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
