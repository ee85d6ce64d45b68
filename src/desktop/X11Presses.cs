using System.Runtime.InteropServices;

namespace Spirel.Desktop;

/// <summary>
/// Notes presses of the left button as Xlib decodes them for the window. Raylib keeps only the button's last state, and
/// so knows nothing of a click that begins and ends between two of its polls.
/// </summary>
internal static unsafe partial class X11Presses
{
    private const int ButtonPress = 4;
    private const byte LeftButton = 1;

    private static delegate* unmanaged<nint, nint, byte*, int> decode;
    private static bool wasPressed;

    /// <summary>Call once, with the window open. Does nothing on other systems.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
        {
            decode = XESetWireToEvent(display, ButtonPress, &Note);
        }
    }

    /// <summary>Whether there was a press since the last call.</summary>
    public static bool Take() => Interlocked.Exchange(ref wasPressed, false);

    // In the protocol's events the second byte is the button.
    [UnmanagedCallersOnly]
    private static int Note(nint display, nint decoded, byte* wire)
    {
        wasPressed |= wire[1] == LeftButton;
        return decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, byte*, int> decoder);
}
