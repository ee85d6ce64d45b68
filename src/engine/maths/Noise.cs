/*
 * Blends four corner slopes of the cell around a point, first sideways, then upwards. Slope
 * depends only on its inputs, so neighbouring cells agree at shared corners and the same point
 * gives the same noise.
 */
namespace Spirel.Engine;

public static class Noise
{
    /// <summary>Two-dimensional Perlin noise: smooth, between 0 and 1, and 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float u = x - column;
        float v = y - row;
        float below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        float above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        // The blend lies within about ±0.707; dividing by √2 brings it to ±0.5.
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(v)) / MathF.Sqrt(2));
    }

    /// <summary>
    /// Flat at 0 and 1, so cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        uint hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        // The corner's hash picks a direction in whole degrees.
        float angle = (hash ^ (hash >> 13)) % 360;
        return Maths.Cos(angle) * dx + Maths.Sin(angle) * dy;
    }
}
