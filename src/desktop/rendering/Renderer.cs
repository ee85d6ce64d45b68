namespace Spirel.Desktop;

/// <summary>Draws a picture: the main camera's world, and the interface over it.</summary>
internal sealed class Renderer
{
    // The world takes the far half of the depth buffer. Models in the interface share out the near half, each in
    // front of the one before, so the buffer is cleared only once.
    private const int DepthSlices = 256;

    private static readonly Matrix4x4 IntoFarHalf = Matrix4x4.CreateScale(1, 1, 0.5f) * Matrix4x4.CreateTranslation(0, 0, 0.5f);
    private static readonly Outlook AtScreen = Outlook.Facing(Screen.Area);

    private readonly Drawing drawing = new();
    private readonly Frustum frustum = new();
    private readonly Occlusion occlusion = new();
    private readonly List<Seen> opaque = [];
    private readonly List<Seen> translucent = [];
    private readonly List<CanvasItem> interfaceItems = [];
    private readonly Foresight foresight;
    private readonly Predicate<Seen> isHidden;

    /// <summary>The scenes loaded when the world was last drawn, or drawn unseen.</summary>
    private readonly List<Scene> scenesDrawn = [];
    private Dictionary<Drawable, object?> shownBefore = [];
    private Dictionary<Drawable, object?> shownNow = [];
    private Vector3 eye;
    private MeshRenderer? floor;
    private bool isFloorSeen;
    private bool isRehearsalNext;

    public Renderer()
    {
        foresight = new Foresight(drawing);
        isHidden = seen => seen.Drawable switch
        {
            MeshRenderer { Hull: { } hull } mesh => occlusion.Hides(hull, mesh.Object.ToWorld),
            MeshRenderer mesh => occlusion.Hides(mesh.Mesh.Bounds, mesh.Object.ToWorld),

            // Sprites are left to the depth test, so that the art drawn ahead does not depend on what the rings hide.
            _ => false,
        };
    }

    public int TextureCount => drawing.TextureCount;

    /// <summary>
    /// Lets go of the models and textures that have not been drawn since the last sweep, as happens by itself every half
    /// minute or so. Two sweeps around a picture leave only what that picture drew.
    /// </summary>
    public void Sweep() => drawing.Sweep();

    /// <summary>
    /// Takes the graphics driver once down the paths that it compiles on first use, so that no picture waits for that. The
    /// window does so as it opens, while the first scenes are still being built.
    /// </summary>
    public void WarmUp() => drawing.WarmUp();

    public bool IsPreparing => drawing.IsPreparing;

    /// <inheritdoc cref="Drawing.Prepare"/>
    public void Prepare(Sprite sprite, float shownSize) => drawing.Prepare(sprite, shownSize);

    public void Draw(Viewport viewport, bool usesDrafts = false)
    {
        drawing.UsesDrafts = usesDrafts;
        drawing.BeginPicture();
        drawing.Begin(viewport);
        drawing.PrepareSome();
        Drawing.ClearDepthAndColor();
        Canvas.Collect(interfaceItems);
        int cover = interfaceItems.FindLastIndex(CoversScreen);
        ForeseeInterface(Math.Max(0, cover));
        if (Camera.Main is { } camera)
        {
            if (cover < 0)
            {
                DrawWorld(camera, (float)viewport.Width / viewport.Height);
                NoteScenesDrawn();
            }
            else if (IsRehearsalDue())
            {
                drawing.ClipToCorner();
                DrawWorld(camera, (float)viewport.Width / viewport.Height);
            }
        }

        DrawInterface(Math.Max(0, cover));
        drawing.End();
    }

    /// <summary>
    /// Whether the world, hidden under a cover, is to be drawn into a corner pixel that the cover hides: once its scenes
    /// have changed since it was last drawn, but not in the picture that saw them change, which has spent its time building
    /// them. What the world draws for the first time (its meshes, its sprites, the driver's ways of drawing them) then costs
    /// a picture that shows only the cover, not the one that first shows the world.
    /// </summary>
    private bool IsRehearsalDue()
    {
        if (AreScenesAsDrawn())
        {
            isRehearsalNext = false;
            return false;
        }

        if (!isRehearsalNext)
        {
            isRehearsalNext = true;
            return false;
        }

        isRehearsalNext = false;
        NoteScenesDrawn();
        return true;
    }

    private bool AreScenesAsDrawn()
    {
        IReadOnlyList<Scene> loaded = Scenes.Loaded;
        if (loaded.Count != scenesDrawn.Count)
        {
            return false;
        }

        for (int i = 0; i < loaded.Count; i++)
        {
            if (loaded[i] != scenesDrawn[i])
            {
                return false;
            }
        }

        return true;
    }

    private void NoteScenesDrawn()
    {
        scenesDrawn.Clear();
        for (int i = 0; i < Scenes.Loaded.Count; i++)
        {
            scenesDrawn.Add(Scenes.Loaded[i]);
        }
    }

    /// <summary>The game's screen at any size, between bars where the shapes differ. The world on its own fills any shape.</summary>
    public Picture Capture(int width, int height)
    {
        Canvas.Collect(interfaceItems);
        bool hasInterface = interfaceItems.Count > 0;
        return Gl.DrawOffScreen(width, height, texture =>
            Draw(hasInterface ? Viewport.Letterbox(texture.Width, texture.Height) : new Viewport(0, 0, texture.Width, texture.Height)));
    }

    /// <summary>Nothing under an opaque sheet over the whole screen needs drawing.</summary>
    private static bool CoversScreen(CanvasItem item) =>
        item is { Opacity: >= 1, Drawable: Image { Sprite: null, Color.A: >= 1, FillAmount: >= 1, Additive: false } image }
        && image.Gradient is null or { Top.A: >= 1, Bottom.A: >= 1 }
        && image.Element.ScreenRect.Intersect(item.Clip) == Screen.Area;

    private void DrawWorld(Camera camera, float aspect)
    {
        var outlook = Outlook.Through(camera, aspect);
        frustum.Set(outlook.ToClip);
        eye = outlook.Eye;
        (floor, isFloorSeen) = (camera.Backdrop?.Floor, false);
        occlusion.Begin(eye, camera.Near);
        Scenes.Walk(this, static (sceneObject, renderer) => renderer.Gather(sceneObject));

        // What the solid cores of what is drawn hide from the eye is not drawn at all.
        occlusion.Seal();
        opaque.RemoveAll(isHidden);
        translucent.RemoveAll(isHidden);
        float skyFrom = isFloorSeen && floor!.WorldBounds is { } ground ? SkyFrom(camera.FloorLine(ground.Min.Y, aspect)) : -1;
        outlook = outlook with { ToClip = outlook.ToClip * IntoFarHalf };

        // Near things first and the sky last, so that as few pixels as possible are coloured twice.
        opaque.Sort(static (a, b) => (a.Drawable.Order, a.Distance, a.Index).CompareTo((b.Drawable.Order, b.Distance, b.Index)));
        DrawAll(opaque, outlook);
        DrawSky(outlook.Sky, camera.Backdrop?.Material.Texture, skyFrom);
        translucent.Sort(static (a, b) => (a.Drawable.Order, -a.Distance, a.Index).CompareTo((b.Drawable.Order, -b.Distance, b.Index)));
        DrawAll(translucent, outlook);
    }

    private bool Gather(SceneObject sceneObject)
    {
        if (sceneObject.Extent > 0 && !frustum.Sees(sceneObject.Position, new Vector3(sceneObject.Extent)))
        {
            return false;
        }

        if (sceneObject is Element && sceneObject.Get<Canvas>() is not null)
        {
            return false;
        }

        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is Drawable { IsRunning: true } drawable)
            {
                Bounds? bounds = drawable.WorldBounds;
                if (bounds is not { } box || frustum.Sees(box.Center, box.Size / 2))
                {
                    List<Seen> list = drawable.IsOpaque ? opaque : translucent;
                    isFloorSeen |= drawable == floor;
                    list.Add(new Seen(drawable, Vector3.DistanceSquared(bounds?.Center ?? sceneObject.Position, eye), list.Count));
                    if (drawable is MeshRenderer mesh)
                    {
                        occlusion.Add(mesh);
                    }
                }
            }
        }

        return true;
    }

    private void DrawAll(List<Seen> things, Outlook outlook)
    {
        drawing.Look(outlook, quadsTestDepth: true);
        foreach (Seen seen in things)
        {
            seen.Drawable.Draw(drawing);
        }

        things.Clear();
    }

    /// <summary>A little lower than a floor's line, so that no rounding leaves a pixel between the floor and the sky.</summary>
    private static float SkyFrom(float floorLine) => Math.Max(floorLine - 0.01f, -1);

    /// <summary>The sky's gradient over the screen from a height up, on −1 to 1.</summary>
    private void DrawSky(ColorSet colors, Sprite? texture, float from)
    {
        const float Farthest = 0.999999f;
        if (from >= 1)
        {
            return;
        }

        drawing.Look(AtScreen with { ToClip = Matrix4x4.Identity }, quadsTestDepth: true);
        drawing.Use(null);
        float middle = Math.Max(from, 0);
        Color start = Color.Lerp(colors.Mid, colors.Main, middle);
        drawing.Quad(Corner(-1, middle, start), Corner(1, middle, start), Corner(1, 1, colors.Main), Corner(-1, 1, colors.Main));
        if (from < 0)
        {
            Color low = Color.Lerp(colors.Spec, colors.Mid, from + 1);
            drawing.Quad(Corner(-1, from, low), Corner(1, from, low), Corner(1, 0, colors.Mid), Corner(-1, 0, colors.Mid));
        }

        if (texture is not null)
        {
            drawing.UseTexture(texture);
            float v = (from + 1) / 2;
            drawing.Quad(
                new(new Vector3(-1, from, Farthest), new Vector2(0, v), Color.White),
                new(new Vector3(1, from, Farthest), new Vector2(1, v), Color.White),
                new(new Vector3(1, 1, Farthest), Vector2.One, Color.White),
                new(new Vector3(-1, 1, Farthest), Vector2.UnitY, Color.White));
        }

        static QuadCorner Corner(float x, float y, Color color) => new(new Vector3(x, y, Farthest), default, color.WithAlpha(1));
    }

    /// <summary>What an interface item shows that, once changed, may need new art: a text's words, an image's sprite.</summary>
    private static object? Showing(Drawable drawable) => drawable switch
    {
        Text text => text.Content,
        Image image => image.Sprite,
        _ => null,
    };

    private static bool IsShown(in CanvasItem item) => item.Opacity > 0 && item.Clip.Width > 0 && item.Clip.Height > 0;

    /// <summary>
    /// Has the art of the items that were not shown in the last picture, or that show something else now, drawn on other
    /// threads, all at once, and what this picture shows of it written into the atlas before anything is drawn: a screen
    /// that opens draws its new letters and icons side by side, and puts them in pages that no drawing holds yet. What a
    /// cover hides is counted as shown, and its art drawn meanwhile, so that it is ready as the cover lifts.
    /// </summary>
    private void ForeseeInterface(int uncovered)
    {
        (shownBefore, shownNow) = (shownNow, shownBefore);
        shownNow.Clear();
        for (int i = 0; i < interfaceItems.Count; i++)
        {
            CanvasItem item = interfaceItems[i];
            if (!IsShown(item) || item.Drawable is MeshRenderer)
            {
                continue;
            }

            object? showing = Showing(item.Drawable);
            shownNow[item.Drawable] = showing;
            if (!shownBefore.TryGetValue(item.Drawable, out object? shown) || !ReferenceEquals(shown, showing))
            {
                foresight.IsShownNow = i >= uncovered;
                item.Drawable.Draw(foresight);
            }
        }

        drawing.PlaceForeseen();
    }

    private void DrawInterface(int first)
    {
        int slice = DepthSlices / 2;
        bool wasModel = false;
        drawing.Look(AtScreen, quadsTestDepth: false);
        for (int i = first; i < interfaceItems.Count; i++)
        {
            CanvasItem item = interfaceItems[i];
            if (!IsShown(item))
            {
                continue;
            }

            bool isModel = item.Drawable is MeshRenderer;
            if (isModel && !wasModel)
            {
                drawing.Look(AtScreen.InSlice(Math.Min(slice++, DepthSlices - 1), DepthSlices), quadsTestDepth: false);
            }

            wasModel = isModel;
            drawing.ClipTo(item.Clip);
            drawing.Opacity = item.Opacity;
            item.Drawable.Draw(drawing);
        }

        interfaceItems.Clear();
    }

    /// <summary>Takes an item's drawing without drawing anything, only to have its sprites drawn ahead.</summary>
    private sealed class Foresight(Drawing drawing) : IDrawing
    {
        public Vector3 Right => drawing.Right;

        public Vector3 Up => drawing.Up;

        public void Mesh(Mesh mesh, Material material, in ColorSet colors, in Matrix4x4 toWorld)
        {
        }

        /// <summary>Whether the item is shown in this picture, or only about to be.</summary>
        public bool IsShownNow { get; set; }

        public void Use(Sprite? sprite, float zoom = 1, bool additive = false)
        {
            if (sprite is not null)
            {
                drawing.Foresee(sprite, zoom, IsShownNow);
            }
        }

        public void Quad(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
        {
        }
    }

    private readonly record struct Seen(Drawable Drawable, float Distance, int Index);
}
