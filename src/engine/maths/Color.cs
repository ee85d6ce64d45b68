/*
 * Holds a colour as four floats and does its sums by way of Vector4, one channel at a time. The
 * operators do not clamp, so results may leave 0 to 1; Lerp holds only its t in range. Lighter,
 * Darker and Gradient are built on Lerp.
 */
using System.Globalization;

namespace Spirel.Engine;

/// <summary>Red, green, blue and opacity, normally from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// White rather than black, so that a fade from white to this changes only the opacity.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Brightness => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color operator *(Color a, Color b) => From(a.AsVector() * b.AsVector());

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => From(color.AsVector() * factor);

    public static Color operator /(Color color, float divisor) => From(color.AsVector() / divisor);

    public static Color operator +(Color a, Color b) => From(a.AsVector() + b.AsVector());

    public static Color operator -(Color a, Color b) => From(a.AsVector() - b.AsVector());

    /// <summary>
    /// 0xFF8000 gives 1, 128 / 255 and 0. Bits above the lowest 24 are ignored, and opacity is 1.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // The result when parsing fails.
        color = White;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        // "#FF800080" drops its last byte to give FF8000 as the colour, and that byte, 128 / 255,
        // becomes the opacity.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector4 AsVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's own opacity, so the blend leaves opacity as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>The same hue, with so much added to its saturation and to its value.</summary>
    public Color Shifted(float saturation, float value)
    {
        var rgb = new Vector3(R, G, B);
        (float high, float low) = (Math.Max(R, Math.Max(G, B)), Math.Min(R, Math.Min(G, B)));
        // How far each channel lies below the highest: 0 for the highest, 1 for the lowest. A grey
        // has no hue and gives zero, so added saturation leaves it grey.
        Vector3 belowHigh = high > low ? (new Vector3(high) - rgb) / (high - low) : Vector3.Zero;
        float newSaturation = Maths.Clamp01((high > 0 ? 1 - low / high : 0) + saturation);
        // (0.8, 0.6, 0.4) has saturation 0.5. Adding 0.25 to that and nothing to the value gives
        // (0.8, 0.5, 0.2).
        return From(new Vector4((Vector3.One - belowHigh * newSaturation) * Maths.Clamp01(high + value), A));
    }

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
