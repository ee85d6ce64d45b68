namespace Spirel.Engine;

/// <summary>The two places where files live.</summary>
public static class Folders
{
    /// <summary>What ships with the game, beside the program. Never written to.</summary>
    public static string Content { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The player's own files.</summary>
    public static string Data => Runtime.Options.DataFolder;
}
