using System.Buffers;
using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>
/// Sprites and glyphs, drawn once at the size they are shown. Small ones are packed into shared pages, each going where
/// a page has room left, and a large one has a texture to itself.
/// </summary>
internal sealed class SpriteAtlas
{
    private const int PageSize = 1024;
    private const int LongestSide = 1024;
    private const int MostPixels = 12 * PageSize * PageSize;
    private const int MostPixelsOfSmall = 320 * 320;

    /// <summary>Sizes come in steps of this many to a doubling, so that a resized image is not drawn anew every frame.</summary>
    private const int StepsPerDoubling = 3;

    private const int DraftSteps = 2 * StepsPerDoubling;

    /// <summary>Clear pixels right of and below each sprite's rim, since a stretched sprite is read a little beyond it.</summary>
    private const int Gap = 2;

    private static readonly Rect Whole = new(Vector2.UnitY, Vector2.UnitX);

    private readonly Dictionary<(Sprite, int Step), Region> regions = [];
    private readonly Dictionary<(Sprite, int Step), Task<byte[]>> underway = [];
    private readonly Dictionary<(Sprite, int Step), Region> drafts = [];
    private readonly List<uint> draftsDone = [];
    private readonly Dictionary<(Sprite, int Step), Task<byte[]>> foreseen = [];
    private readonly List<(Sprite, int Step)> placing = [];
    private readonly List<Patch> uploads = [];
    private readonly List<(Patch Patch, (Sprite, int Step) Key, Region Place, uint StandIn)> moves = [];
    private readonly HashSet<uint> pagesRead = [];
    private readonly List<uint> textures = [];
    private readonly List<Page> pages = [];
    private int pixelsHeld;

    public int TextureCount => textures.Count;

    /// <summary>While set, a large sprite is drawn on another thread, and a coarse draft stands in until it is done.</summary>
    public bool UsesDrafts { get; set; }

    /// <summary>Where a sprite is drawn at about this many pixels for each of its units.</summary>
    public Region Find(Sprite sprite, float density, Func<Sprite, int, int, byte[]> rasterise) =>
        AtStep(sprite, StepOf(sprite, density), rasterise);

    /// <summary>Whether the sprite is drawn already at this density, and not only as a draft.</summary>
    public bool Holds(Sprite sprite, float density) => regions.ContainsKey((sprite, StepOf(sprite, density)));

    /// <summary>
    /// Starts drawing a small sprite on another thread, for a picture that is about to show it at about this density for
    /// the first time: a screen's new letters and icons are drawn side by side rather than one after another, and the
    /// picture never shows them before they are whole. One that this picture shows is written by
    /// <see cref="PlaceForeseen"/>, any other when a picture reaches it or is begun after it is done.
    /// </summary>
    public void Foresee(Sprite sprite, float density, bool isShownNow)
    {
        int step = StepOf(sprite, density);
        if (sprite.Model is not null || regions.ContainsKey((sprite, step)))
        {
            return;
        }

        (int width, int height) = PixelsAt(sprite, step);
        if (IsSmall(width, height) && !foreseen.ContainsKey((sprite, step)))
        {
            foreseen[(sprite, step)] = PadAside(sprite, width, height);
        }

        if (isShownNow && foreseen.ContainsKey((sprite, step)))
        {
            placing.Add((sprite, step));
        }
    }

    /// <summary>
    /// Before a picture draws anything: writes into their pages the foreseen sprites that it shows, waiting for those
    /// still being drawn, and any others that are done. A sprite written once a page has been drawn from would stand in
    /// a texture of its own for that picture, and a screen that opens would draw from dozens of them.
    /// </summary>
    public void PlaceForeseen()
    {
        foreach (KeyValuePair<(Sprite, int), Task<byte[]>> sprite in foreseen)
        {
            if (sprite.Value.IsCompleted)
            {
                placing.Add(sprite.Key);
            }
        }

        foreach ((Sprite sprite, int step) key in placing)
        {
            if (foreseen.Remove(key, out Task<byte[]>? drawn))
            {
                (int width, int height) = PixelsAt(key.sprite, key.step);
                regions[key] = Pack(key, drawn.GetAwaiter().GetResult(), width, height);
            }
        }

        placing.Clear();
    }

    /// <summary>
    /// Before a picture draws anything: moves the sprites that last picture drew from textures of their own into their pages,
    /// which no drawing holds now, and lets go of the drafts that sharp sprites have replaced.
    /// </summary>
    public void BeginPicture()
    {
        pagesRead.Clear();
        foreach ((Patch patch, (Sprite, int) key, Region place, uint standIn) in moves)
        {
            patch.WriteAndLetGo();
            regions[key] = place;
            Rlgl.UnloadTexture(standIn);
        }

        moves.Clear();
        draftsDone.ForEach(Rlgl.UnloadTexture);
        draftsDone.Clear();
    }

    /// <summary>
    /// Before a batch draws from a texture: writes the sprites that are new to pages that this picture has not yet drawn
    /// from. Writing to a page that it has drawn from would wait for the rasteriser to finish all of it.
    /// </summary>
    public void BeforeDrawing(uint texture)
    {
        uploads.ForEach(static patch => patch.WriteAndLetGo());
        uploads.Clear();
        pagesRead.Add(texture);
    }

    /// <summary>
    /// Between pictures: starts afresh once too much has gathered, as after the window has been resized; answers whether it
    /// did.
    /// </summary>
    public bool Tidy()
    {
        if (pixelsHeld <= MostPixels)
        {
            return false;
        }

        textures.ForEach(Rlgl.UnloadTexture);
        textures.Clear();
        moves.ForEach(static move => Rlgl.UnloadTexture(move.StandIn));
        moves.Clear();
        LetGoOfDrafts();
        regions.Clear();
        underway.Clear();
        foreseen.Clear();
        placing.Clear();
        uploads.Clear();
        pages.Clear();
        pixelsHeld = 0;

        return true;
    }

    private static int StepOf(Sprite sprite, float density)
    {
        float longest = Math.Max(sprite.Size.X, sprite.Size.Y);
        return Maths.Round(MathF.Log2(Math.Clamp(density * longest, 8, LongestSide) / longest) * StepsPerDoubling);
    }

    private static Task<byte[]> RasteriseAside(Sprite sprite, int width, int height) => Task.Run(() => sprite.Rasterise(width, height));

    // A method of its own, since a closure over a method's parameters is made as the method begins: in the caller, every
    // call would make one, even those that find the sprite drawn.
    private static Task<byte[]> PadAside(Sprite sprite, int width, int height) => Task.Run(() => Padded(sprite, width, height));

    private static (int Width, int Height) PixelsAt(Sprite sprite, int step)
    {
        Vector2 size = sprite.Size * MathF.Pow(2, (float)step / StepsPerDoubling);
        return ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    private static bool IsSmall(int width, int height) => width * height <= MostPixelsOfSmall && Math.Max(width, height) <= PageSize / 2;

    /// <summary>
    /// A small sprite's pixels inside a rim of one pixel, in an array lent until they are written. A plain sprite is
    /// rasterised in place, so that drawing new art makes no garbage.
    /// </summary>
    private static byte[] Padded(Sprite sprite, int width, int height, Func<Sprite, int, int, byte[]> rasterise)
    {
        if (sprite.Model is null)
        {
            return Padded(sprite, width, height);
        }

        int row = (width + 2) * 4;
        byte[] padded = ArrayPool<byte>.Shared.Rent(row * (height + 2));
        byte[] pixels = rasterise(sprite, width, height);
        for (int y = 0; y < height; y++)
        {
            pixels.AsSpan(y * width * 4, width * 4).CopyTo(padded.AsSpan((y + 1) * row + 4));
        }

        AddRim(padded, row, height);
        return padded;
    }

    /// <summary>A plain sprite's pixels within their rim, rasterised in place. Safe on any thread.</summary>
    private static byte[] Padded(Sprite sprite, int width, int height)
    {
        int row = (width + 2) * 4;
        byte[] padded = ArrayPool<byte>.Shared.Rent(row * (height + 2));
        sprite.Rasterise(padded, row + 4, row, width, height);
        AddRim(padded, row, height);
        return padded;
    }

    /// <summary>Repeats the outermost pixels all round, so that filtering never picks up a neighbour.</summary>
    private static void AddRim(byte[] padded, int row, int height)
    {
        for (int y = 1; y <= height; y++)
        {
            Span<byte> line = padded.AsSpan(y * row, row);
            line[4..8].CopyTo(line);
            line[^8..^4].CopyTo(line[^4..]);
        }

        padded.AsSpan(row, row).CopyTo(padded);
        padded.AsSpan(height * row, row).CopyTo(padded.AsSpan((height + 1) * row));
    }

    private Region AtStep(Sprite sprite, int step, Func<Sprite, int, int, byte[]> rasterise)
    {
        if (regions.TryGetValue((sprite, step), out Region region))
        {
            return region;
        }

        (int width, int height) = PixelsAt(sprite, step);
        if (IsSmall(width, height))
        {
            byte[] padded = foreseen.Remove((sprite, step), out Task<byte[]>? drawn)
                ? drawn.GetAwaiter().GetResult()
                : Padded(sprite, width, height, rasterise);
            return regions[(sprite, step)] = Pack((sprite, step), padded, width, height);
        }

        underway.Remove((sprite, step), out Task<byte[]>? work);
        if (UsesDrafts && sprite.Model is null && work is not { IsCompleted: true })
        {
            underway[(sprite, step)] = work ?? RasteriseAside(sprite, width, height);
            return regions.TryGetValue((sprite, step - DraftSteps), out Region coarser) ? coarser : DraftOf(sprite, step);
        }

        // The draft is drawn from until this picture is done, and let go before the next.
        if (drafts.Remove((sprite, step), out Region draft))
        {
            draftsDone.Add(draft.Texture);
        }

        byte[] pixels = work?.GetAwaiter().GetResult() ?? rasterise(sprite, width, height);
        return regions[(sprite, step)] = new Region(AddTexture(width, height, pixels), Whole);
    }

    /// <summary>A coarse sprite in a texture of its own, which stands in while the sharp one is drawn and then goes.</summary>
    private Region DraftOf(Sprite sprite, int step)
    {
        if (!drafts.TryGetValue((sprite, step), out Region draft))
        {
            (int width, int height) = PixelsAt(sprite, step - DraftSteps);
            byte[] pixels = ArrayPool<byte>.Shared.Rent(width * height * 4);
            sprite.Rasterise(pixels, 0, width * 4, width, height);
            drafts[(sprite, step)] = draft = new Region(Gl.CreateTexture(width, height, pixels, repeats: false), Whole);
            ArrayPool<byte>.Shared.Return(pixels);
        }

        return draft;
    }

    private void LetGoOfDrafts()
    {
        foreach (Region draft in drafts.Values)
        {
            Rlgl.UnloadTexture(draft.Texture);
        }

        drafts.Clear();
        draftsDone.ForEach(Rlgl.UnloadTexture);
        draftsDone.Clear();
    }

    private uint AddTexture(int width, int height, ReadOnlySpan<byte> pixels)
    {
        pixelsHeld += width * height;
        textures.Add(Gl.CreateTexture(width, height, pixels, repeats: false));
        return textures[^1];
    }

    private Region Pack((Sprite, int) key, byte[] padded, int width, int height)
    {
        (uint texture, int x, int y) = (0, 0, 0);
        foreach (Page page in pages)
        {
            if (page.TryPlace(width + 2 + Gap, height + 2 + Gap, out x, out y))
            {
                texture = page.Texture;
                break;
            }
        }

        if (texture == 0)
        {
            pages.Add(new Page(texture = AddTexture(PageSize, PageSize, default)));
            pages[^1].TryPlace(width + 2 + Gap, height + 2 + Gap, out x, out y);
        }

        var patch = new Patch(texture, x, y, width + 2, height + 2, padded);
        var place = new Region(texture, Inside(new Vector2(x, y), width, height, new Vector2(PageSize)));
        if (!pagesRead.Contains(patch.Page))
        {
            uploads.Add(patch);
            return place;
        }

        // Until the next picture it is drawn from a texture of its own, which is new and so holds up nothing.
        uint standIn = Gl.CreateTexture(patch.Width, patch.Height, patch.Pixels, repeats: false);
        moves.Add((patch, key, place, standIn));
        return new Region(standIn, Inside(Vector2.Zero, width, height, new Vector2(patch.Width, patch.Height)));

        static Rect Inside(Vector2 corner, int width, int height, Vector2 textureSize)
        {
            Vector2 lowerLeft = corner + new Vector2(1, 1 + height);
            return new Rect(lowerLeft / textureSize, (lowerLeft + new Vector2(width, -height)) / textureSize);
        }
    }

    public readonly record struct Region(uint Texture, Rect Uv);

    /// <summary>
    /// A page's outline: how far down it is taken, stretch by stretch across its width. A sprite goes where its top can be
    /// highest, the leftmost of those, so that a page fills from the top with few gaps whatever the sizes that come.
    /// </summary>
    internal sealed class Page(uint texture)
    {
        // Each stretch runs from its X to the next one's, the last to the page's edge; neighbours differ in depth.
        private readonly List<(int X, int Depth)> outline = [(0, 0)];

        public uint Texture { get; } = texture;

        public bool TryPlace(int width, int height, out int x, out int y)
        {
            (int first, x, y) = (-1, 0, int.MaxValue);
            for (int i = 0; i < outline.Count && outline[i].X + width <= PageSize; i++)
            {
                int depth = 0;
                for (int j = i; j < outline.Count && outline[j].X < outline[i].X + width; j++)
                {
                    depth = Math.Max(depth, outline[j].Depth);
                }

                if (depth < y && depth + height <= PageSize)
                {
                    (first, x, y) = (i, outline[i].X, depth);
                }
            }

            if (first < 0)
            {
                return false;
            }

            int last = first;
            while (last + 1 < outline.Count && outline[last + 1].X < x + width)
            {
                last++;
            }

            bool isEdge = x + width == PageSize || (last + 1 < outline.Count && outline[last + 1].X == x + width);
            (int, int) beyond = (x + width, outline[last].Depth);
            outline.RemoveRange(first, last - first + 1);
            outline.Insert(first, (x, y + height));
            if (!isEdge)
            {
                outline.Insert(first + 1, beyond);
            }

            if (first + 1 < outline.Count && outline[first + 1].Depth == y + height)
            {
                outline.RemoveAt(first + 1);
            }

            if (first > 0 && outline[first - 1].Depth == y + height)
            {
                outline.RemoveAt(first);
            }

            return true;
        }
    }

    /// <summary>A sprite with its rim, to be written into a page. The pixels are lent by the shared pool.</summary>
    private readonly record struct Patch(uint Page, int X, int Y, int Width, int Height, byte[] Pixels)
    {
        public void WriteAndLetGo()
        {
            Gl.UpdateTexture(Page, X, Y, Width, Height, Pixels);
            ArrayPool<byte>.Shared.Return(Pixels);
        }
    }
}
