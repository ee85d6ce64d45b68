using System.Runtime.InteropServices;
using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>The few OpenGL calls that need pointers or magic numbers.</summary>
internal static unsafe class Gl
{
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColorBufferBit = 0x4000;
    private const uint Linear = 0x2601;

    private static (uint From, uint To) copying;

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

    /// <summary>
    /// Copies boxes of one texture's pixels into boxes of another on the graphics card, each averaged down where it is
    /// smaller, and turned over along an axis whose ends are given the other way round. Nothing is read back: the copy
    /// waits only for what is still being drawn into the source.
    /// </summary>
    public static void Copy(uint from, uint to, ReadOnlySpan<(Box From, Box To)> boxes)
    {
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
        uint previous = Rlgl.GetActiveFramebuffer();
        if (copying == default)
        {
            copying = (Rlgl.LoadFramebuffer(), Rlgl.LoadFramebuffer());
        }

        Attach(copying.From, from);
        Attach(copying.To, to);
        Rlgl.BindFramebuffer(ReadFramebuffer, copying.From);
        Rlgl.BindFramebuffer(DrawFramebuffer, copying.To);
        foreach ((Box source, Box target) in boxes)
        {
            blit(source.X0, source.Y0, source.X1, source.Y1, target.X0, target.Y0, target.X1, target.Y1, ColorBufferBit, Linear);
        }

        // Let go of the textures, which the framebuffers would otherwise keep after they are unloaded.
        Attach(copying.From, 0);
        Attach(copying.To, 0);
        Rlgl.EnableFramebuffer(previous);

        static void Attach(uint framebuffer, uint texture) => Rlgl.FramebufferAttach(
            framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    /// <summary>Raylib wraps few of OpenGL's later calls, but it exports the pointers to all that it has loaded.</summary>
    public static nint Find(string function) =>
        *(nint*)NativeLibrary.GetExport(NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null), $"glad_{function}");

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

    /// <summary>A box of a texture's pixels between two corners, the first corner's row and column within it.</summary>
    public readonly record struct Box(int X0, int Y0, int X1, int Y1);
}
