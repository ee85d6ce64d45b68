using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>The least that any program with a window must do: the yardstick for the game's start.</summary>
public static class BareWindow
{
    /// <summary>Opens an empty window, shows one picture, says so and closes.</summary>
    public static void Show(Action shown)
    {
        GameWindow.RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(Screen.Width / 2, Screen.Height / 2, "Bare window");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        shown();
        Raylib.CloseWindow();
    }
}
