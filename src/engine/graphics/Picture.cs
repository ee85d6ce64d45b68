using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spirel.Engine;

/// <summary>Pixels read back from the renderer: four bytes each, red first, top row first.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    public Color this[int x, int y] =>
        new(Pixels[(y * Width + x) * 4] / 255f, Pixels[(y * Width + x) * 4 + 1] / 255f, Pixels[(y * Width + x) * 4 + 2] / 255f);

    /// <summary>Half as wide and as high, each pixel the mean of four.</summary>
    public Picture Halved() => Halved(Width, Height, Pixels);

    /// <summary>Pixels of this size, held anywhere, averaged down to half the size in each direction.</summary>
    public static Picture Halved(int fullWidth, int fullHeight, ReadOnlySpan<byte> pixels)
    {
        (int width, int height, int row) = (fullWidth / 2, fullHeight / 2, fullWidth * 4);
        byte[] halved = new byte[width * height * 4];
        for (int i = 0; i < halved.Length; i++)
        {
            int from = i / 4 / width * 2 * row + i / 4 % width * 8 + i % 4;
            halved[i] = (byte)((pixels[from] + pixels[from + 4] + pixels[from + row] + pixels[from + row + 4] + 2) / 4);
        }

        return new Picture(width, height, halved);
    }

    /// <summary>A 24-bit PNG file.</summary>
    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Marshal.Copy(Pixels, 0, bitmap.GetPixels(), Pixels.Length);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
