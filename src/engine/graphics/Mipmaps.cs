using System.Runtime.InteropServices;

namespace Spirel.Engine;

/// <summary>
/// A texture's pixels followed by each smaller level of it down to a single pixel, in the order in which a graphics
/// driver takes them. Each level is half the one before in each direction, rounded down but never below one, and each of
/// its pixels is read from the middle of the patch it covers below: where a side is even that is the mean of two pixels
/// along it, as a box filter gives, and where it is odd the two nearest that middle, weighed by how near they lie, as a
/// driver that blits one level into the next gives. Made on the thread that draws the texture, the chain spares the
/// window's thread the driver's own way of making it, which a software rasteriser compiles the first time it is taken.
/// </summary>
public static class Mipmaps
{
    /// <summary>Weights are in 256ths, as a rasteriser filters bytes.</summary>
    private const int Whole = 256;

    public static int LevelCount(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>The bytes of every level together, four a pixel.</summary>
    public static int Length(int width, int height)
    {
        int length = 0;
        for (int level = 0; level < LevelCount(width, height); level++)
        {
            length += SideOf(width, level) * SideOf(height, level) * 4;
        }

        return length;
    }

    /// <summary>A side of a level: halved, rounded down, so many times, and at least one pixel.</summary>
    public static int SideOf(int side, int level) => Math.Max(1, side >> level);

    /// <summary>Draws a sprite at this size and makes its chain beneath it.</summary>
    public static byte[] Rasterise(Sprite sprite, int width, int height)
    {
        byte[] chain = new byte[Length(width, height)];
        sprite.Rasterise(chain, 0, width * 4, width, height);
        Fill(chain, width, height);
        return chain;
    }

    /// <summary>Makes every smaller level of a chain from its first, which it already holds.</summary>
    public static void Fill(byte[] chain, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(chain.Length, Length(width, height));
        int from = 0;
        for (int level = 1; level < LevelCount(width, height); level++)
        {
            (int fromWidth, int fromHeight) = (SideOf(width, level - 1), SideOf(height, level - 1));
            int to = from + fromWidth * fromHeight * 4;
            Halve(chain, from, fromWidth, fromHeight, to, SideOf(width, level), SideOf(height, level));
            from = to;
        }
    }

    private static void Halve(byte[] chain, int from, int fromWidth, int fromHeight, int to, int width, int height)
    {
        if (fromWidth % 2 == 0 && fromHeight % 2 == 0)
        {
            Quarter(MemoryMarshal.Cast<byte, uint>(chain.AsSpan()), from / 4, fromWidth, to / 4, width, height);
            return;
        }

        Span<Tap> columns = width <= 1024 ? stackalloc Tap[width] : new Tap[width];
        for (int x = 0; x < width; x++)
        {
            columns[x] = Tap.Under(x, fromWidth, width);
        }

        int fromRow = fromWidth * 4;
        for (int y = 0; y < height; y++)
        {
            Tap row = Tap.Under(y, fromHeight, height);
            int upper = from + row.Near * fromRow, lower = from + row.Far * fromRow;
            for (int x = 0; x < width; x++)
            {
                Tap column = columns[x];
                (int left, int right) = (column.Near * 4, column.Far * 4);
                for (int channel = 0; channel < 4; channel++)
                {
                    int above = chain[upper + left + channel] * (Whole - column.Weight) + chain[upper + right + channel] * column.Weight;
                    int below = chain[lower + left + channel] * (Whole - column.Weight) + chain[lower + right + channel] * column.Weight;
                    chain[to++] = (byte)((above * (Whole - row.Weight) + below * row.Weight + Whole * Whole / 2) / (Whole * Whole));
                }
            }
        }
    }

    /// <summary>
    /// Where both sides are even, each pixel is the mean of four, rounded as above: the channels are summed two at a time in
    /// the halves of a whole number, which hold four bytes' sum with room to spare.
    /// </summary>
    private static void Quarter(Span<uint> pixels, int from, int fromWidth, int to, int width, int height)
    {
        const uint Lanes = 0x00FF00FF, Half = 0x00020002;
        for (int y = 0; y < height; y++)
        {
            int upper = from + 2 * y * fromWidth, lower = upper + fromWidth;
            for (int x = 0; x < width; x++)
            {
                (uint a, uint b, uint c, uint d) = (pixels[upper + 2 * x], pixels[upper + 2 * x + 1], pixels[lower + 2 * x], pixels[lower + 2 * x + 1]);
                uint even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half;
                uint odd = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Half;
                pixels[to++] = (even >> 2 & Lanes) | (odd >> 2 & Lanes) << 8;
            }
        }
    }

    /// <summary>The two pixels of the level below that the middle of a pixel lies between, and the share of the far one.</summary>
    private readonly record struct Tap(int Near, int Far, int Weight)
    {
        public static Tap Under(int index, int fromSide, int side)
        {
            float middle = (index + 0.5f) * fromSide / side - 0.5f;
            int near = Math.Clamp((int)MathF.Floor(middle), 0, fromSide - 1);
            int weight = Math.Clamp((int)MathF.Round((middle - near) * Whole), 0, Whole);
            return new Tap(near, Math.Min(near + 1, fromSide - 1), weight);
        }
    }
}
