using System.Text;
using SkiaSharp;

namespace Spirel.Engine;

/// <summary>The shape of one character. Lengths are shares of the font size.</summary>
internal sealed class Glyph
{
    /// <summary>The font size at which the outline is kept, and so the size of its sprites.</summary>
    public const float Units = 100;

    private const float Margin = 2;

    private readonly Dictionary<int, (Sprite, Rect)> spritesByOutline = [];
    private readonly SKPath? path;
    private readonly string name;

    public Glyph(SKTypeface typeface, Rune character)
    {
        using SKFont font = Fonts.Create(typeface, Units);
        ushort id = font.GetGlyph(character.Value);
        name = character.ToString();
        IsMissing = id == 0;
        Advance = font.MeasureText([id]) / Units;
        path = font.GetGlyphPath(id);
    }

    public bool IsMissing { get; }

    public float Advance { get; }

    public bool IsBlank => path is null or { IsEmpty: true };

    /// <summary>The shape in white, grown all round by an outline, and where it lies from the pen with y up.</summary>
    public (Sprite Sprite, Rect Area) Shape(float outline)
    {
        int grown = Maths.Round(outline * Units);
        return spritesByOutline.TryGetValue(grown, out (Sprite, Rect) shape) ? shape : spritesByOutline[grown] = Draw(grown);
    }

    private (Sprite, Rect) Draw(int grown)
    {
        var box = SKRect.Inflate(path!.Bounds, grown + Margin, grown + Margin);
        var sprite = new Sprite(name, box.Width, box.Height, sketch =>
            sketch.At(-box.Left, -box.Top, s => s.Draw(path, Color.White, 0).Draw(path, Color.White, grown * 2)));
        return (sprite, new Rect(new Vector2(box.Left, -box.Bottom) / Units, new Vector2(box.Right, -box.Top) / Units));
    }
}
