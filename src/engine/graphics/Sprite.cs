using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spirel.Engine;

/// <summary>
/// A picture made in code. It has a size in units but no pixels: the renderer has it drawn at the density at which it
/// is shown. Make one once and keep it, since each takes room in the renderer's atlas. It may be drawn on any
/// thread, so its drawing must not read anything that changes.
/// </summary>
public sealed class Sprite
{
    private readonly Action<Sketch>? draw;

    public Sprite(string name, float width, float height, Action<Sketch> draw) =>
        (Name, Size, this.draw) = (name, new Vector2(width, height), draw);

    /// <summary>A picture of a 3D model, seen along +z without perspective; the square shows −1 to 1 in x and y.</summary>
    public Sprite(string name, float size, Func<SceneObject> model) => (Name, Size, Model) = (name, new Vector2(size), model);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>For a sliced sprite: the width and the height of the corners, which an image does not stretch.</summary>
    public Vector2 Border { get; init; }

    /// <summary>For a sliced sprite: nothing shows in its middle, so an image leaves the middle undrawn.</summary>
    public bool IsHollow { get; init; }

    public Func<SceneObject>? Model { get; }

    /// <summary>Premultiplied RGBA pixels, top row first.</summary>
    public byte[] Rasterise(int width, int height)
    {
        // Drawn straight into the array, with no bitmap of the library's own to copy from.
        byte[] pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
        Rasterise(pixels, 0, width * 4, width, height);
        return pixels;
    }

    /// <summary>
    /// Draws into pixels held by the caller, as <see cref="Rasterise(int, int)"/> does, without making an array: rows of
    /// <paramref name="stride"/> bytes, the first pixel at <paramref name="offset"/>. What lies between the rows is left.
    /// </summary>
    public void Rasterise(byte[] pixels, int offset, int stride, int width, int height)
    {
        GCHandle pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pinned.AddrOfPinnedObject() + offset, stride);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(width / Size.X, height / Size.Y);
            draw?.Invoke(new Sketch(canvas));
            canvas.Flush();
        }
        finally
        {
            pinned.Free();
        }
    }

    public override string ToString() => Name;
}
