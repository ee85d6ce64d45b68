using System.Globalization;

namespace Spirel.Engine;

/// <summary>A label. It wraps within its rectangle if asked, and shrinks until it fits.</summary>
public sealed class Text : Graphic
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;

    /// <summary>The size on screen that text in the world is sharpened for, since its own is in world units.</summary>
    private const float WorldZoom = 1.2f;

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string? Content, float Size, Vector2 Room) laidOut;
    private float fittedSize;
    private int? number;

    public string Content
    {
        get;
        set => (field, number) = (value, null);
    } = "";

    public float FontSize { get; set; } = 40;

    /// <summary>The share of <see cref="FontSize"/> down to which the text may shrink to fit.</summary>
    public float MinScale { get; set; } = 0.5f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wraps { get; set; }

    public bool IsRich { get; set; } = true;

    /// <summary>The thickness of the outline as a share of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>
    /// The spread of a soft glow round the outline, as a share of the font size: a light one lets a dark outline read on
    /// dark ground as well as on light. Being soft, it shows nothing of itself where two letters' outlines fall short of
    /// each other.
    /// </summary>
    public float Halo { get; set; }

    public Color HaloColor { get; set; } = Color.White.WithAlpha(0.6f);

    /// <summary>How far below the text a second outline lies, as a share of the font size.</summary>
    public float Drop { get; set; }

    /// <summary>The text as it is read, without markup.</summary>
    public string Plain => string.Concat(LaidOut().letters.Select(letter => letter.Character));

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => LaidOut().fittedSize;

    /// <summary>Whether it is too large for its rectangle even at its smallest.</summary>
    public bool Overflows => !LaidOut().Fits();

    /// <summary>The width of the longest line at full size, without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            (float widest, float width) = (0, 0);
            foreach (Letter letter in LaidOut().letters)
            {
                width = letter.IsLineBreak ? 0 : width + letter.Advance;
                widest = Math.Max(widest, width);
            }

            return widest * FontSize;
        }
    }

    /// <summary>Shows a whole number. Cheap to call every frame with the same one.</summary>
    public void ShowNumber(int value)
    {
        if (number != value)
        {
            Content = value.ToString(CultureInfo.InvariantCulture);
            number = value;
        }
    }

    public override void Draw(IDrawing drawing)
    {
        LaidOut();
        if (Outline > 0 && Halo > 0)
        {
            Color halo = HaloColor.WithAlpha(HaloColor.A * Color.A);
            if (Drop > 0)
            {
                DrawLetters(drawing, Outline, Drop, Halo, halo);
            }

            DrawLetters(drawing, Outline, 0, Halo, halo);
        }

        if (Outline > 0 && Drop > 0)
        {
            DrawLetters(drawing, Outline, Drop);
        }

        if (Outline > 0)
        {
            DrawLetters(drawing, Outline, 0);
        }

        DrawLetters(drawing, 0, 0);
    }

    private void DrawLetters(IDrawing drawing, float outline, float drop, float halo = 0, Color? tint = null)
    {
        Rect room = Element.Rect;
        float zoom = Object.GetInParents<Canvas>() is null ? WorldZoom : fittedSize / Glyph.Units;
        float baseline = room.Center.Y + ((lines.Count - 1) * LineHeight / 2 - Fonts.CapHeight / 2 - drop) * fittedSize;
        foreach ((int start, int end, float width) in lines)
        {
            var pen = new Vector2(room.Min.X + (room.Width - width * fittedSize) * (int)Align / 2, baseline);
            for (int i = start; i < end; i++)
            {
                Letter letter = letters[i];
                if (!letter.Glyph.IsBlank)
                {
                    (Sprite sprite, Rect area) = letter.Glyph.Shape(outline, halo);
                    float size = fittedSize * letter.Scale;
                    drawing.Use(sprite, zoom * letter.Scale, Additive);
                    drawing.Patch(new Rect(pen + area.Min * size, pen + area.Max * size), Object.ToWorld, tint ?? ColorOf(letter, outline));
                }

                pen.X += letter.Advance * fittedSize;
            }

            baseline -= LineHeight * fittedSize;
        }
    }

    private Color ColorOf(Letter letter, float outline) =>
        (outline > 0 ? OutlineColor : letter.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;

    private Text LaidOut()
    {
        Vector2 room = Element.Size;
        if (laidOut != (Content, FontSize, room))
        {
            laidOut = (Content, FontSize, room);
            Markup.Parse(Content, IsRich, letters);
            fittedSize = FontSize;
            for (BreakLines(); !Fits() && fittedSize * ShrinkStep >= FontSize * MinScale && fittedSize > 0; BreakLines())
            {
                fittedSize *= ShrinkStep;
            }
        }

        return this;
    }

    private bool Fits()
    {
        foreach ((_, _, float width) in lines)
        {
            if (width * fittedSize > laidOut.Room.X + 0.01f)
            {
                return false;
            }
        }

        return letters.Count == 0 || ((lines.Count - 1) * LineHeight + Fonts.CapHeight) * fittedSize <= laidOut.Room.Y;
    }

    private void BreakLines()
    {
        lines.Clear();
        float limit = Wraps ? laidOut.Room.X / fittedSize : float.PositiveInfinity;
        for (int start = 0; start <= letters.Count;)
        {
            (int end, float width) = LineFrom(start, limit);
            lines.Add((start, end, width));
            start = end < letters.Count && letters[end].MayBeginLine ? end : end + 1;
        }
    }

    private (int End, float Width) LineFrom(int start, float limit)
    {
        (int End, float Width)? lastBreak = null;
        float width = 0;
        int i = start;
        for (; i < letters.Count && !letters[i].IsLineBreak; i++)
        {
            lastBreak = i > start && (letters[i].IsSpace || letters[i].MayBeginLine) ? (i, width) : lastBreak;
            width += letters[i].Advance;
            if (width > limit && lastBreak is { } fitting)
            {
                return fitting;
            }
        }

        return (i, width);
    }
}
