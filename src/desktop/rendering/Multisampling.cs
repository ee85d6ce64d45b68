using System.Runtime.InteropServices;
using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>
/// Smooths edges in a window that has no multisampling of its own: the picture is drawn into a multisampled framebuffer
/// and then resolved into the window.
/// </summary>
internal sealed unsafe class Multisampling
{
    // OpenGL 3.3 promises at least this many.
    private const int SampleCount = 4;

    private const uint Samples = 0x80A9;
    private const uint Framebuffer = 0x8D40;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Renderbuffer = 0x8D41;
    private const uint ColorAttachment = 0x8CE0;
    private const uint DepthAttachment = 0x8D00;
    private const uint Rgba8 = 0x8058;
    private const uint Depth24 = 0x81A6;
    private const uint ColorBufferBit = 0x4000;
    private const uint Nearest = 0x2600;

    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint color = CreateRenderbuffer();
    private readonly uint depth = CreateRenderbuffer();
    private (int Width, int Height) size;
    private bool isUsable;

    /// <summary>Null when the window smooths its edges by itself.</summary>
    public static Multisampling? WhereNeeded()
    {
        int samples;
        ((delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv"))(Samples, &samples);
        return samples > 1 ? null : new Multisampling();
    }

    /// <summary>Takes all drawing from here to <see cref="Resolve"/>, unless the driver has no room for this size.</summary>
    public void Begin(int width, int height)
    {
        if (size != (width, height))
        {
            size = (width, height);
            Rlgl.EnableFramebuffer(framebuffer);
            Attach(color, Rgba8, ColorAttachment);
            Attach(depth, Depth24, DepthAttachment);
            isUsable = Rlgl.FramebufferComplete(framebuffer);
        }

        Rlgl.EnableFramebuffer(isUsable ? framebuffer : 0);
    }

    public void Resolve()
    {
        if (isUsable)
        {
            Rlgl.BindFramebuffer(DrawFramebuffer, 0);
            blit(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColorBufferBit, Nearest);
            Rlgl.DisableFramebuffer();
        }
    }

    /// <summary>Raylib wraps none of these calls, but it exports the pointers to them that it has loaded.</summary>
    private static nint Find(string function) =>
        *(nint*)NativeLibrary.GetExport(NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null), $"glad_{function}");

    private static uint CreateRenderbuffer()
    {
        uint buffer;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &buffer);
        return buffer;
    }

    private void Attach(uint buffer, uint format, uint attachment)
    {
        var bind = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        var attach = (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
        bind(Renderbuffer, buffer);
        allocate(Renderbuffer, SampleCount, format, size.Width, size.Height);
        attach(Framebuffer, attachment, Renderbuffer, buffer);
    }
}
