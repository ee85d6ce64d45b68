using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>The portrait window. The game keeps its proportions inside it, between black bars where need be.</summary>
public sealed class GameWindow : IDisplay, IDisposable
{
    private const float ShareOfMonitor = 0.88f;
    private const int SmallestHeight = 320;
    private const int IconSize = 128;

    private readonly Renderer renderer;
    private readonly Multisampling? multisampling;
    private volatile bool isAskedToClose;
    private bool hasPicture;

    /// <summary>Opens a window of this height in pixels, or one that fits the monitor.</summary>
    public GameWindow(int? height = null, bool waitsForMonitor = true)
    {
        RequireDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);

        // Mesa's software rasteriser reads a multisampled window back one sample a pixel, so on Linux we resolve our own.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (waitsForMonitor ? ConfigFlags.VSyncHint : 0)
            | (OperatingSystem.IsLinux() ? 0 : ConfigFlags.Msaa4xHint)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(WidthFor(height ?? Screen.Height / 2), height ?? Screen.Height / 2, "Spirel");
        if (!Raylib.IsWindowReady())
        {
            throw new LaunchException("The window cannot be opened: Spirel needs OpenGL 3.3.");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        SetIcon();
        if (height is null)
        {
            FitMonitor();
        }

        renderer = new Renderer();
        renderer.WarmUp();
        multisampling = Multisampling.WhereNeeded();
        PrepareMultisampling();
        IDisplay.Current = this;
    }

    /// <summary>Lets a large sprite be coarse for its first few pictures rather than hold them up.</summary>
    public bool UsesDrafts { get; set; }

    public bool ShouldClose => isAskedToClose || Raylib.WindowShouldClose();

    /// <summary>The mouse, in the units of <see cref="Screen"/>.</summary>
    public Vector2 PointerPosition
    {
        get
        {
            var view = Viewport.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Vector2 mouse = Raylib.GetMousePosition();
            return new Vector2(mouse.X - view.X, Raylib.GetScreenHeight() - mouse.Y - view.Y) / view.Density;
        }
    }

    private static Viewport View => Viewport.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Opening a window without a display crashes inside the native library, so this looks first.</summary>
    public static void RequireDisplay()
    {
        if (OperatingSystem.IsLinux() && X11.Problem() is { } problem)
        {
            throw new LaunchException(problem);
        }
    }

    /// <summary>Safe from any thread.</summary>
    public void AskToClose() => isAskedToClose = true;

    /// <summary>Draws the scenes as they stand. The picture is seen after <see cref="Show"/>.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        multisampling?.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        renderer.Draw(View, UsesDrafts);
        multisampling?.Resolve();
        hasPicture = true;
    }

    /// <summary>Puts the picture on the screen and takes in new input; answers false when none was drawn.</summary>
    public bool Show()
    {
        if (!hasPicture)
        {
            return false;
        }

        hasPicture = false;
        Raylib.EndDrawing();
        return true;
    }

    /// <summary>What has just been drawn, pixel for pixel.</summary>
    public Picture ReadPicture() => Gl.ReadPixels(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>How many textures the graphics card holds for the game.</summary>
    public int TextureCount => renderer.TextureCount;

    /// <inheritdoc cref="Renderer.Sweep"/>
    public void Sweep() => renderer.Sweep();

    public Picture Capture(int width, int height) => renderer.Capture(width, height);

    public void Prepare(Sprite sprite, float shownSize) => renderer.Prepare(sprite, shownSize);

    /// <summary>Whether sprites asked for by <see cref="Prepare"/> are still to be drawn.</summary>
    public bool IsPreparing => renderer.IsPreparing;

    public void Dispose()
    {
        IDisplay.Current = null;
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Clears the multisampled picture and resolves it once, which the driver does slowly the first time (it makes the
    /// buffers and its ways of clearing and copying them), so that the first picture does not wait for that. The window
    /// does so as it opens, while the first scenes are still being built. Nothing of it is shown.
    /// </summary>
    private void PrepareMultisampling()
    {
        if (multisampling is null)
        {
            return;
        }

        multisampling.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Drawing.ClearDepthAndColor();
        multisampling.Resolve();
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int height = (int)Math.Min(room.Y * ShareOfMonitor, room.X / Engine.Camera.Aspect) / 16 * 16;
        if (height >= SmallestHeight)
        {
            Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
            Raylib.SetWindowSize(WidthFor(height), height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    private static unsafe void SetIcon()
    {
        fixed (byte* pixels = Look.Logo.Emblem.Rasterise(IconSize, IconSize))
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
