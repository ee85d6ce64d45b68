using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spirel.Engine;

/// <summary>Pixels read back from the renderer: four bytes each, red first, top row first.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    public Color this[int x, int y] =>
        new(Pixels[(y * Width + x) * 4] / 255f, Pixels[(y * Width + x) * 4 + 1] / 255f, Pixels[(y * Width + x) * 4 + 2] / 255f);

    /// <summary>Half as wide and as high, each pixel the mean of four.</summary>
    public Picture Halved()
    {
        (int width, int height, int row) = (Width / 2, Height / 2, Width * 4);
        byte[] halved = new byte[width * height * 4];
        for (int i = 0; i < halved.Length; i++)
        {
            int from = i / 4 / width * 2 * row + i / 4 % width * 8 + i % 4;
            halved[i] = (byte)((Pixels[from] + Pixels[from + 4] + Pixels[from + row] + Pixels[from + row + 4] + 2) / 4);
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
