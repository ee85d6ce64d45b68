using Spirel.Desktop;

namespace Spirel.Playtest;

/// <summary>A playtest's window, which is opened only when something is to be seen.</summary>
public sealed class Display(int height, bool showsEveryFrame) : IDisposable
{
    private GameWindow? window;

    public bool ShowsEveryFrame => showsEveryFrame;

    public GameWindow Window => window ??= new GameWindow(height, waitsForMonitor: showsEveryFrame);

    public void Dispose() => window?.Dispose();
}
