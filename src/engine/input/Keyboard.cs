namespace Spirel.Engine;

/// <summary>The developer's keyboard. In a player's launch no key does anything.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private static string reported = "";

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Whether a key went down in this frame, whatever its case, and not into a text field.</summary>
    public static bool WasPressed(char key) =>
        Typed.Length > 0 && TextField.Focused is null && Typed.Contains(key, StringComparison.OrdinalIgnoreCase);

    public static void Report(char character)
    {
        if (Runtime.Options.Dev)
        {
            reported += character;
        }
    }

    internal static void BeginFrame() => (Typed, reported) = (reported, "");
}
