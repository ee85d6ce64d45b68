namespace Spirel.Desktop;

/// <summary>The pixels of a window or a texture that the game's screen is drawn into, from the lower left.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels for each unit of the game's screen.</summary>
    public float Density => (float)Height / Screen.Height;

    public static Viewport Letterbox(int width, int height)
    {
        float density = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        int usedWidth = Math.Max(1, Maths.Round(Screen.Width * density));
        int usedHeight = Math.Max(1, Maths.Round(Screen.Height * density));
        return new Viewport((width - usedWidth) / 2, (height - usedHeight) / 2, usedWidth, usedHeight);
    }
}
