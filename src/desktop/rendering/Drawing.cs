using System.Diagnostics;
using Raylib_cs;
using Material = Spirel.Engine.Material;
using Mesh = Spirel.Engine.Mesh;

namespace Spirel.Desktop;

/// <summary>Takes what the scenes' drawables hand over to the graphics card, in the order in which they hand it.</summary>
internal sealed class Drawing : IDrawing
{
    /// <summary>How long a picture may spend on getting sprites ready for later ones; a photograph may take longer.</summary>
    private static readonly TimeSpan PreparingBudget = TimeSpan.FromMilliseconds(2);

    private readonly QuadBatch quads;
    private readonly MeshPainter meshes = new();
    private readonly SpriteAtlas atlas = new();
    private readonly Func<Sprite, int, int, byte[]> rasterise;
    private readonly SpriteAtlas.DrawInPlace photograph;
    private readonly Queue<(Sprite Sprite, float Zoom)> preparing = [];
    private readonly Dictionary<Sprite, SceneObject> models = [];
    private Viewport viewport;
    private Rect clip = Screen.Area;
    private SpriteAtlas.Region region;
    private bool isAdditive;
    private RenderTexture2D darkroom;
    private (Sprite? Sprite, int Width, int Height) developed;

    public Drawing()
    {
        quads = new QuadBatch(beforeDrawing: atlas.BeforeDrawing);
        rasterise = (sprite, width, height) => sprite.Model is { } model
            ? Photograph(models.Remove(sprite, out SceneObject? built) ? built : model(), width)
            : sprite.Rasterise(width, height);
        photograph = Photograph;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public Vector3 Right => meshes.Outlook.Right;

    public Vector3 Up => meshes.Outlook.Up;

    /// <summary>Fades all that follows.</summary>
    public float Opacity { get; set; } = 1;

    /// <inheritdoc cref="SpriteAtlas.UsesDrafts"/>
    public bool UsesDrafts
    {
        set => atlas.UsesDrafts = value;
    }

    public int TextureCount => atlas.TextureCount + meshes.Textures.Count;

    // In a small window sprites are drawn twice as fine and averaged down, which keeps them crisp between pixels.
    private float SpriteDensity => Math.Min(viewport.Density * 2, Math.Max(viewport.Density, 1.4f));

    public static void ClearDepthAndColor()
    {
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <inheritdoc cref="SpriteAtlas.BeginPicture"/>
    public void BeginPicture() => atlas.BeginPicture();

    /// <inheritdoc cref="Renderer.WarmUp"/>
    public void WarmUp() => meshes.WarmUp();

    public bool IsPreparing => preparing.Count > 0;

    /// <summary>Queues a sprite to be made ready before some later picture; see <see cref="IDisplay.Prepare"/>.</summary>
    public void Prepare(Sprite sprite, float shownSize) => preparing.Enqueue((sprite, shownSize / Math.Max(sprite.Size.X, sprite.Size.Y)));

    /// <summary>
    /// Before anything of a picture is drawn: gets queued sprites ready for as long as the budget lasts. A model waits, built,
    /// until its textures are drawn; the others go on meanwhile.
    /// </summary>
    public void PrepareSome()
    {
        long start = Stopwatch.GetTimestamp();
        for (int tries = preparing.Count; tries > 0 && Stopwatch.GetElapsedTime(start) < PreparingBudget; tries--)
        {
            (Sprite sprite, float zoom) = preparing.Dequeue();
            float density = SpriteDensity * zoom;
            if (atlas.Holds(sprite, density))
            {
                continue;
            }

            if (sprite.Model is { } model)
            {
                // A model built in this picture is drawn in a later one, and placed in a later one still, which finds it
                // drawn, so that no picture both builds and draws a model, nor waits for the rasteriser to finish one.
                bool isNew = !models.TryGetValue(sprite, out SceneObject? built);
                if (!meshes.PrepareTextures(built ??= models[sprite] = model()) || isNew)
                {
                    preparing.Enqueue((sprite, zoom));
                    continue;
                }

                (int width, int height) = atlas.SizeAt(sprite, density);
                if (developed != (sprite, width, height))
                {
                    if (developed.Sprite is null)
                    {
                        Expose(sprite, width, height);
                    }

                    preparing.Enqueue((sprite, zoom));
                    continue;
                }
            }

            Find(sprite, density);
            if (!atlas.Holds(sprite, density))
            {
                preparing.Enqueue((sprite, zoom));
            }
        }
    }

    public void Begin(Viewport target)
    {
        viewport = meshes.Viewport = target;
        Rlgl.Viewport(target.X, target.Y, target.Width, target.Height);
        Rlgl.DisableScissorTest();
        (clip, Opacity) = (Screen.Area, 1);
    }

    public void Look(Outlook outlook, bool quadsTestDepth)
    {
        quads.Flush();
        meshes.Outlook = outlook;
        (quads.ToClip, quads.TestsDepth) = (outlook.ToClip, quadsTestDepth);
    }

    public void ClipTo(Rect area)
    {
        if (area == clip)
        {
            return;
        }

        quads.Flush();
        clip = area;
        Vector2 scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        (Vector2 min, Vector2 max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void End()
    {
        quads.Flush();
        Rlgl.DisableScissorTest();
        meshes.EndPicture();
        atlas.Tidy();
    }

    /// <inheritdoc cref="Renderer.Sweep"/>
    public void Sweep() => meshes.Sweep();

    public void Mesh(Mesh mesh, Material material, in ColorSet colors, in Matrix4x4 toWorld)
    {
        if (material.Opacity > 0)
        {
            quads.Flush();
            meshes.Draw(mesh, material, colors, toWorld, Opacity);
        }
    }

    /// <summary>Has a sprite that is about to be shown for the first time drawn ahead; see <see cref="SpriteAtlas.Foresee"/>.</summary>
    public void Foresee(Sprite sprite, float zoom) => atlas.Foresee(sprite, SpriteDensity * zoom);

    public void Use(Sprite? sprite, float zoom = 1, bool additive = false) =>
        (region, isAdditive) = (sprite is null ? default : Find(sprite, SpriteDensity * zoom), additive);

    /// <summary>Like <see cref="Use"/>, for a material's texture, which is too large for the atlas.</summary>
    public void UseTexture(Sprite texture) =>
        (region, isAdditive) = (new SpriteAtlas.Region(meshes.Textures[texture], new Rect(Vector2.UnitY, Vector2.UnitX)), false);

    public void Quad(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) =>
        quads.Add(region.Texture, Convert(a), Convert(b), Convert(c), Convert(d));

    private QuadBatch.Vertex Convert(in QuadCorner corner)
    {
        float alpha = Maths.Clamp01(corner.Color.A * Opacity);
        Vector4 premultiplied = (corner.Color.AsVector() * alpha) with { W = isAdditive ? 0 : alpha };
        return new QuadBatch.Vertex(corner.Position, region.Uv.At(corner.Uv), Gl.Pack(premultiplied));
    }

    /// <summary>A model's picture is drawn by the graphics card into its place, unless it is too large for a page.</summary>
    private SpriteAtlas.Region Find(Sprite sprite, float density) =>
        sprite.Model is not null && atlas.Place(sprite, density, photograph) is { } placed ? placed : atlas.Find(sprite, density, rasterise);

    /// <summary>
    /// Has the graphics card average a model's picture down into its place and repeat its outermost pixels all round, with
    /// nothing read back. The picture is drawn first, in the middle of whatever else is being drawn, unless an earlier
    /// picture has drawn it already.
    /// </summary>
    private void Photograph(Sprite sprite, uint texture, int x, int y, int width, int height)
    {
        quads.Flush();
        (Viewport target, Outlook outlook, Rect area, float opacity) = (viewport, meshes.Outlook, clip, Opacity);
        if (developed != (sprite, width, height))
        {
            Expose(sprite, width, height);
        }

        // The darkroom's rows run upwards and a texture's downwards. Each pixel of the rim is the mean of the same four as
        // the pixel beside it.
        (int fullWidth, int fullHeight) = (width * 2, height * 2);
        ReadOnlySpan<(int From, int To, int Onto, int End)> columns =
            [(0, 2, x, x + 1), (0, fullWidth, x + 1, x + 1 + width), (fullWidth - 2, fullWidth, x + 1 + width, x + 2 + width)];
        ReadOnlySpan<(int From, int To, int Onto, int End)> rows =
            [(fullHeight - 2, fullHeight, y + 1, y), (0, fullHeight, y + 1 + height, y + 1), (0, 2, y + 2 + height, y + 1 + height)];
        Span<(Gl.Box, Gl.Box)> boxes = stackalloc (Gl.Box, Gl.Box)[columns.Length * rows.Length];
        for (int i = 0; i < boxes.Length; i++)
        {
            ((int fromX, int toX, int ontoX, int endX), (int fromY, int toY, int ontoY, int endY)) = (columns[i % 3], rows[i / 3]);
            boxes[i] = (new Gl.Box(fromX, fromY, toX, toY), new Gl.Box(ontoX, ontoY, endX, endY));
        }

        // A copy is cut by the scissor as drawing is.
        Rlgl.DisableScissorTest();
        Gl.Copy(darkroom.Texture.Id, texture, boxes);
        Begin(target);
        ClipTo(area);
        (meshes.Outlook, Opacity) = (outlook, opacity);
        models.Remove(sprite);
        developed = default;
    }

    /// <summary>
    /// Draws a model into the darkroom at twice the size that it is shown, which stands in for multisampling, in the middle
    /// of whatever else is being drawn.
    /// </summary>
    private void Expose(Sprite sprite, int width, int height)
    {
        SceneObject model = models.TryGetValue(sprite, out SceneObject? built) ? built : sprite.Model!();
        quads.Flush();
        (int fullWidth, int fullHeight) = (width * 2, height * 2);
        uint previous = Rlgl.GetActiveFramebuffer();
        if (darkroom.Texture.Width < fullWidth || darkroom.Texture.Height < fullHeight)
        {
            // Making one leaves the window's framebuffer bound.
            Raylib.UnloadRenderTexture(darkroom);
            darkroom = Raylib.LoadRenderTexture(Math.Max(fullWidth, darkroom.Texture.Width), Math.Max(fullHeight, darkroom.Texture.Height));
        }

        (Viewport target, Outlook outlook, Rect area, float opacity) = (viewport, meshes.Outlook, clip, Opacity);
        Rlgl.EnableFramebuffer(darkroom.Id);
        Draw(model, new Viewport(0, 0, fullWidth, fullHeight));
        Rlgl.EnableFramebuffer(previous);
        Begin(target);
        ClipTo(area);
        (meshes.Outlook, Opacity) = (outlook, opacity);
        developed = (sprite, width, height);
    }

    /// <summary>Draws a model into a picture of its own in the middle of whatever else is being drawn, and reads it back.</summary>
    private byte[] Photograph(SceneObject model, int size)
    {
        quads.Flush();
        (Viewport target, Outlook outlook, Rect area, float opacity) = (viewport, meshes.Outlook, clip, Opacity);
        Picture picture = Gl.DrawOffScreen(size, size, texture => Draw(model, texture));
        developed = default;
        Begin(target);
        ClipTo(area);
        (meshes.Outlook, Opacity) = (outlook, opacity);
        return picture.Pixels;
    }

    /// <summary>A model on its own, seen along +z without perspective, filling the viewport with −1 to 1 in x and y.</summary>
    private void Draw(SceneObject model, Viewport texture)
    {
        Begin(texture);
        ClearDepthAndColor();
        meshes.Outlook = Outlook.Facing(Rect.Around(Vector2.Zero, new Vector2(2)), depth: 4);
        foreach (MeshRenderer part in model.GetAllInChildren<MeshRenderer>().OrderBy(part => !part.IsOpaque))
        {
            part.Draw(this);
        }
    }
}
