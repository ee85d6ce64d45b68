namespace Spirel.Look;

/// <summary>The colouring of a button or a ribbon, which says what it is for.</summary>
public sealed class Tone
{
    private const float Width = 160;
    private const float Height = 140;
    private const float Corner = 44;

    private Tone(string name, uint top, uint bottom, uint edge)
    {
        Edge = Color.Hex(edge);
        Face = new Sprite(name, Width, Height, s => s
            .Box(1, 20, Width - 2, Height - 21, Corner, Edge)
            .Box(1, 1, Width - 2, Height - 1 - Lip, Corner, Ink.Vertical(0, Height - Lip, Color.Hex(top), Color.Hex(bottom)))
            .Box(20, 11, Width - 40, 30, 15, Color.White.WithAlpha(0.24f)))
        {
            Border = new Vector2(48, 60),
        };
    }

    /// <summary>The height of the darker edge under the face.</summary>
    public static float Lip => 14;

    public static Tone Go { get; } = new("Go", 0x56E08C, 0x2FC46B, 0x17874A);

    public static Tone Video { get; } = new("Video", 0xAB84FF, 0x8A5CF5, 0x5730B8);

    public static Tone Gold { get; } = new("Gold", 0xFFD25A, 0xFFAA22, 0xB86A0A);

    public static Tone Alert { get; } = new("Alert", 0xFF6484, 0xF0325A, 0xA3173C);

    public static Tone Blue { get; } = new("Blue", 0x6CC2FF, 0x40A8FF, 0x1D68BD);

    public static Tone Quiet { get; } = new("Quiet", 0xA5ABD6, 0x868DC0, 0x535A8F);

    /// <summary>The lip's colour, which also outlines the lettering.</summary>
    public Color Edge { get; }

    public Sprite Face { get; }
}
