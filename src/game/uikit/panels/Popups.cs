namespace Spirel;

/// <summary>Popups that open by themselves take turns: each waits until nothing covers the middle of the screen.</summary>
public static class Popups
{
    public static bool IsScreenFree => PointerEvents.ObjectAt(Screen.Size / 2) is not Element;
}
