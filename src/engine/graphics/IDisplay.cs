namespace Spirel.Engine;

/// <summary>What the game can ask of the window that it is shown in.</summary>
public interface IDisplay
{
    /// <summary>The window, or null in a launch that has none.</summary>
    static IDisplay? Current { get; set; }

    /// <summary>Draws the scenes as they stand into a texture of any size, and reads it back.</summary>
    Picture Capture(int width, int height);
}
