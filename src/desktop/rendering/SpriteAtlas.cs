using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>Sprites and glyphs, drawn once at the size they are shown and packed in rows into a few large textures.</summary>
internal sealed class SpriteAtlas
{
    private const int PageSize = 2048;
    private const int MostPages = 3;
    private const int LongestSide = 1024;

    /// <summary>Sizes come in steps of this many to a doubling, so that a resized image is not drawn anew every frame.</summary>
    private const int StepsPerDoubling = 3;

    private readonly Dictionary<(Sprite, int Step), Region> regions = [];
    private readonly List<uint> pages = [];
    private (int X, int Y, int RowHeight) cursor;

    public int PageCount => pages.Count;

    /// <summary>Where a sprite is, at about this many pixels for each of its units.</summary>
    public Region Find(Sprite sprite, float density, Func<Sprite, int, int, byte[]> rasterise)
    {
        float longest = Math.Max(sprite.Size.X, sprite.Size.Y);
        int step = Maths.Round(MathF.Log2(Math.Clamp(density * longest, 8, LongestSide) / longest) * StepsPerDoubling);
        if (!regions.TryGetValue((sprite, step), out Region region))
        {
            Vector2 size = sprite.Size * MathF.Pow(2, (float)step / StepsPerDoubling);
            (int width, int height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
            regions[(sprite, step)] = region = Pack(rasterise(sprite, width, height), width, height);
        }

        return region;
    }

    /// <summary>Between pictures: starts afresh once too much has gathered, as after the window has been resized.</summary>
    public void Tidy()
    {
        if (pages.Count > MostPages)
        {
            pages.ForEach(Rlgl.UnloadTexture);
            pages.Clear();
            regions.Clear();
        }
    }

    /// <summary>Repeats the outermost pixels all round, so that filtering never picks up a neighbour.</summary>
    private static byte[] WithRim(byte[] pixels, int width, int height)
    {
        int row = width * 4;
        byte[] padded = new byte[(row + 8) * (height + 2)];
        for (int y = 0; y < height + 2; y++)
        {
            ReadOnlySpan<byte> from = pixels.AsSpan(Math.Clamp(y - 1, 0, height - 1) * row, row);
            Span<byte> to = padded.AsSpan(y * (row + 8), row + 8);
            from[..4].CopyTo(to);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[^4..]);
        }

        return padded;
    }

    private Region Pack(byte[] pixels, int width, int height)
    {
        if (cursor.X + width + 2 > PageSize)
        {
            cursor = (0, cursor.Y + cursor.RowHeight, 0);
        }

        if (pages.Count == 0 || cursor.Y + height + 2 > PageSize)
        {
            pages.Add(Gl.CreateTexture(PageSize, PageSize, default, repeats: false));
            cursor = default;
        }

        Gl.UpdateTexture(pages[^1], cursor.X, cursor.Y, width + 2, height + 2, WithRim(pixels, width, height));
        var lowerLeft = new Vector2(cursor.X + 1, cursor.Y + 1 + height);
        cursor = (cursor.X + width + 2, cursor.Y, Math.Max(cursor.RowHeight, height + 2));
        return new Region(pages[^1], new Rect(lowerLeft / PageSize, (lowerLeft + new Vector2(width, -height)) / PageSize));
    }

    public readonly record struct Region(uint Texture, Rect Uv);
}
