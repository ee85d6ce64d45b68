namespace Spirel.Look;

/// <summary>The kinds of lettering. Outlined white ones float over the game; dark ones stand on cards.</summary>
public sealed record TextStyle(float Size, Color Color, float Outline = 0, float Drop = 0)
{
    /// <summary>No text shrinks below this.</summary>
    public const float Smallest = 32;

    /// <summary>The light glow round the outline of lettering over the level, whose ground may be as dark as the outline.</summary>
    private const float FloatingHalo = 0.035f;

    public static TextStyle Giant { get; } = new(150, Color.White, 0.09f, 0.04f) { Halo = FloatingHalo };

    public static TextStyle Title { get; } = new(96, Color.White, 0.1f, 0.05f) { Halo = FloatingHalo };

    public static TextStyle Callout { get; } = new(64, Color.White, 0.11f, 0.04f) { Halo = FloatingHalo };

    public static TextStyle Caption { get; } = new(44, Color.White, 0.12f, 0.04f) { Halo = FloatingHalo };

    /// <summary>On a button or a ribbon.</summary>
    public static TextStyle Action { get; } = new(60, Color.White, 0.08f, 0.04f);

    /// <summary>White without an outline, on something dark.</summary>
    public static TextStyle Light { get; } = new(52, Color.White);

    public static TextStyle LightSmall { get; } = new(34, Color.White);

    public static TextStyle Figure { get; } = new(96, Palette.Ink);

    public static TextStyle Heading { get; } = new(58, Palette.Ink);

    public static TextStyle Body { get; } = new(46, Palette.Ink);

    public static TextStyle Note { get; } = new(40, Palette.Muted);

    public static TextStyle Small { get; } = new(34, Palette.Ink);

    public Color OutlineColor { get; init; } = Palette.Ink;

    /// <summary>The spread of a light glow round the outline, as a share of the size.</summary>
    public float Halo { get; init; }

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>On a button or a ribbon of that tone, whose face is ground enough for the outline.</summary>
    public TextStyle On(Tone tone) => this with { OutlineColor = tone.Edge, Halo = 0 };
}
