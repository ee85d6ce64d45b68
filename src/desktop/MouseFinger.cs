using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>The left mouse button as the game's finger. Losing the focus lifts it, and saves.</summary>
internal sealed class MouseFinger
{
    private bool hadFocus;
    private bool isLifted;
    private bool wasDown;
    private bool isPressOwed;

    public MouseFinger() => X11Presses.Watch();

    /// <summary>Whether the finger is down for the next picture. Every press has a picture with it down, after one with it up.</summary>
    public bool Read()
    {
        bool hasFocus = Raylib.IsWindowFocused();
        bool isButtonDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        isPressOwed |= X11Presses.Take();
        if (hadFocus && !hasFocus)
        {
            (isLifted, isPressOwed) = (true, false);
            Settings.Save();
        }

        hadFocus = hasFocus;
        isLifted &= isButtonDown;
        wasDown = isPressOwed ? !wasDown : isButtonDown && !isLifted;
        isPressOwed &= !wasDown;
        return wasDown;
    }
}
