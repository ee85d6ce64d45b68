using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>The few OpenGL calls that need pointers or magic numbers.</summary>
internal static unsafe class Gl
{
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;

    /// <summary>A texture from its pixels, followed by those of its smaller levels if it has more than one.</summary>
    public static uint CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, bool repeats, int levels = 1)
    {
        fixed (byte* data = pixels)
        {
            uint texture = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
            int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
            Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
            Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
            Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(
                texture, Rlgl.TEXTURE_MIN_FILTER, levels > 1 ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
            return texture;
        }
    }

    public static void UpdateTexture(uint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
        {
            Rlgl.UpdateTexture(texture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
        }
    }

    /// <summary>Describes the bound buffer: so many floats for each attribute in turn, then a colour of four bytes.</summary>
    public static void DescribeVertices(params ReadOnlySpan<int> floats)
    {
        int stride = floats.ToArray().Sum() * sizeof(float) + sizeof(uint);
        int offset = 0;
        for (int i = 0; i <= floats.Length; i++)
        {
            bool isColor = i == floats.Length;
            Rlgl.SetVertexAttribute((uint)i, isColor ? 4 : floats[i], isColor ? UnsignedByte : Float, isColor, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += isColor ? 0 : floats[i] * sizeof(float);
        }
    }

    public static uint Pack(Vector4 color)
    {
        Vector4 bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Picture ReadPixels(int width, int height)
    {
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        var picture = new Picture(width, height, new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray());
        Raylib.MemFree(pixels);
        return picture;
    }

    /// <summary>Draws into a texture of twice the size, which stands in for multisampling, and reads it back.</summary>
    public static Picture DrawOffScreen(int width, int height, Action<Viewport> draw)
    {
        uint previous = Rlgl.GetActiveFramebuffer();
        RenderTexture2D target = Raylib.LoadRenderTexture(width * 2, height * 2);
        Rlgl.EnableFramebuffer(target.Id);
        draw(new Viewport(0, 0, width * 2, height * 2));

        Raylib_cs.Image image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(&image);

        // Averaged down straight from the library's copy, which spares a copy of four times the size.
        Picture picture = Picture.Halved(image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, width * height * 16));
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        Rlgl.EnableFramebuffer(previous);
        return picture;
    }
}
