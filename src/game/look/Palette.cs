namespace Spirel.Look;

/// <summary>The colours of the interface. No screen has any of its own.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B1F4B);
    public static readonly Color Card = Color.Hex(0xF6F7FF);
    public static readonly Color Muted = Color.Hex(0x6B72A8);

    /// <summary>A row, a cell or a track on a card.</summary>
    public static readonly Color Well = Color.Hex(0xE0E3F6);

    /// <summary>The player's own row.</summary>
    public static readonly Color Highlight = Color.Hex(0xFFE7A3);

    public static readonly Color Go = Color.Hex(0x2FC46B);
    public static readonly Color Video = Color.Hex(0x8A5CF5);
    public static readonly Color Coin = Color.Hex(0xFFC233);
    public static readonly Color Alert = Color.Hex(0xF0325A);
    public static readonly Color Selected = Color.Hex(0x40A8FF);
    public static readonly Color Flame = Color.Hex(0xFF7A2F);

    /// <summary>Laid over the game behind a popup.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.68f);

    /// <summary>Behind white things that float over the game.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.55f);

    /// <summary>The top and the bottom of a screen that hides the game.</summary>
    public static readonly (Color Top, Color Bottom) Sheet = (Color.Hex(0x5A45D6), Selected);

    public static readonly IReadOnlyList<Color> Party = [Coin, Alert, Go, Selected, Video, Color.White];
}
