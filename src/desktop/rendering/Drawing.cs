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
    private readonly Queue<(Sprite Sprite, float Zoom)> preparing = [];
    private readonly HashSet<(Sprite Sprite, float Zoom)> askedToPrepare = [];
    private readonly Dictionary<Sprite, SceneObject> models = [];
    private Viewport viewport;
    private Rect clip = Screen.Area;
    private SpriteAtlas.Region region;
    private bool isAdditive;

    public Drawing()
    {
        quads = new QuadBatch(beforeDrawing: atlas.BeforeDrawing);
        rasterise = (sprite, width, height) => sprite.Model is { } model
            ? Photograph(models.Remove(sprite, out SceneObject? built) ? built : model(), width)
            : sprite.Rasterise(width, height);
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
    public void Prepare(Sprite sprite, float shownSize)
    {
        float zoom = shownSize / Math.Max(sprite.Size.X, sprite.Size.Y);
        preparing.Enqueue((sprite, zoom));
        askedToPrepare.Add((sprite, zoom));
    }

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
                SceneObject built = models.TryGetValue(sprite, out SceneObject? kept) ? kept : models[sprite] = model();
                if (!meshes.PrepareTextures(built))
                {
                    preparing.Enqueue((sprite, zoom));
                    continue;
                }
            }

            atlas.Find(sprite, density, rasterise);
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

    /// <summary>Until the next clip, draws only into the bottom left pixel: for what is to be drawn but not seen.</summary>
    public void ClipToCorner()
    {
        quads.Flush();
        clip = default;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X, viewport.Y, 1, 1);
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
        if (atlas.Tidy())
        {
            // What the game asked to have ready is got ready again, or the screen that shows it would draw it all at once.
            foreach ((Sprite, float) asked in askedToPrepare)
            {
                preparing.Enqueue(asked);
            }
        }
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
    public void Foresee(Sprite sprite, float zoom, bool isShownNow) => atlas.Foresee(sprite, SpriteDensity * zoom, isShownNow);

    /// <inheritdoc cref="SpriteAtlas.PlaceForeseen"/>
    public void PlaceForeseen() => atlas.PlaceForeseen();

    public void Use(Sprite? sprite, float zoom = 1, bool additive = false) =>
        (region, isAdditive) = (sprite is null ? default : atlas.Find(sprite, SpriteDensity * zoom, rasterise), additive);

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

    /// <summary>Draws a model into a picture of its own in the middle of whatever else is being drawn.</summary>
    private byte[] Photograph(SceneObject model, int size)
    {
        quads.Flush();
        (Viewport target, Outlook outlook, Rect area, float opacity) = (viewport, meshes.Outlook, clip, Opacity);
        Picture picture = Gl.DrawOffScreen(size, size, texture =>
        {
            Begin(texture);
            ClearDepthAndColor();
            meshes.Outlook = Outlook.Facing(Rect.Around(Vector2.Zero, new Vector2(2)), depth: 4);
            foreach (MeshRenderer part in model.GetAllInChildren<MeshRenderer>().OrderBy(part => !part.IsOpaque))
            {
                part.Draw(this);
            }
        });
        Begin(target);
        ClipTo(area);
        (meshes.Outlook, Opacity) = (outlook, opacity);
        return picture.Pixels;
    }
}
