namespace Spirel.Engine;

/// <summary>The three colours of a surface: in shade, at half light and in full light.</summary>
public readonly record struct ColorSet(Color Main, Color Mid, Color Spec)
{
    // Shade leans towards blue rather than grey, which keeps bright colours clean.
    private static readonly Color ShadeTint = new(0.62f, 0.6f, 0.78f);

    public static ColorSet Hex(uint main, uint mid, uint spec) => new(Color.Hex(main), Color.Hex(mid), Color.Hex(spec));

    public static ColorSet Flat(Color color) => new(color, color, color);

    /// <summary>A natural shade and highlight for one colour.</summary>
    public static ColorSet Around(Color color) => new(color * ShadeTint, color, color.Lighter(0.22f));

    public static ColorSet Lerp(ColorSet a, ColorSet b, float t) =>
        new(Color.Lerp(a.Main, b.Main, t), Color.Lerp(a.Mid, b.Mid, t), Color.Lerp(a.Spec, b.Spec, t));
}
