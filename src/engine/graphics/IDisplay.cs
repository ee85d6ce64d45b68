namespace Spirel.Engine;

/// <summary>What the game can ask of the window that it is shown in.</summary>
public interface IDisplay
{
    /// <summary>The window, or null in a launch that has none.</summary>
    static IDisplay? Current { get; set; }

    /// <summary>Draws the scenes as they stand into a texture of any size, and reads it back.</summary>
    Picture Capture(int width, int height);

    /// <summary>
    /// Gets a sprite ready, a little before each picture, at the size at which a screen that may open soon shows it in the
    /// interface (its longer side, in the units of <see cref="Screen"/>), so that the screen's first picture finds it drawn.
    /// A model's textures are drawn on another thread first.
    /// </summary>
    void Prepare(Sprite sprite, float shownSize)
    {
    }
}
