using Raylib_cs;
using Material = Spirel.Engine.Material;
using Mesh = Spirel.Engine.Mesh;

namespace Spirel.Desktop;

/// <summary>Draws meshes in their three-colour materials.</summary>
internal sealed class MeshPainter
{
    /// <summary>Our front faces run clockwise, which is the back to OpenGL: the mirror of a left-handed world.</summary>
    private const int CullWhatGlCallsFront = 0;

    private readonly Dictionary<(bool Textured, bool Glossy, bool Solid, bool Hazy), ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> toldOutlook = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), mesh => mesh.Dispose());
    private readonly Dictionary<Sprite, Task<byte[]>> rasterising = [];

    public MeshPainter() => Textures = new(LoadTexture, Rlgl.UnloadTexture);

    public GpuCache<Sprite, uint> Textures { get; }

    public Outlook Outlook
    {
        get;
        set
        {
            field = value;
            toldOutlook.Clear();
        }
    }

    /// <summary>Where on the framebuffer the picture goes, which the shaders read heights on the screen from.</summary>
    public Viewport Viewport
    {
        get;
        set
        {
            field = value;
            toldOutlook.Clear();
        }
    }

    public void Draw(Mesh mesh, Material material, in ColorSet colors, in Matrix4x4 toWorld, float opacity)
    {
        ShaderProgram program = Use(
            material, isSolid: Math.Min(1, material.Opacity) * opacity >= 1, isHazy: Farthest(mesh.Bounds, toWorld) > Outlook.Fog.Start);
        program.Set("toWorld", toWorld);
        program.Set("_ColorMain", colors.Main.AsVector());
        program.Set("_MidColor", colors.Mid.AsVector());
        program.Set("_SpecColor", colors.Spec.AsVector());
        program.Set("_Transparency", new Vector4(Math.Min(1, material.Opacity) * opacity));
        program.Set("surface", new Vector4(material.Gloss, material.TextureRepeats, material.TextureOffset.X, material.TextureOffset.Y));
        Rlgl.EnableTexture(material.Texture is null ? 0 : Textures[material.Texture]);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullWhatGlCallsFront);
        if (material.Opacity < 1)
        {
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.EnableDepthMask();
        }

        if (material.Opacity * opacity < 1)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }

        meshes[mesh].Draw();
    }

    /// <summary>
    /// Makes the shaders of every kind of material, which the driver takes several milliseconds a kind to compile, so that
    /// no picture waits for them. The window does so as it opens, while the first scenes are still being built.
    /// </summary>
    public void WarmUp()
    {
        foreach ((bool textured, bool glossy) in (ReadOnlySpan<(bool, bool)>)[(false, false), (false, true), (true, false), (true, true)])
        {
            MakePrograms(textured, glossy);
        }
    }

    /// <summary>
    /// Starts drawing the textures of a model's materials on other threads, with their mipmaps; answers whether all are done.
    /// </summary>
    public bool PrepareTextures(SceneObject model)
    {
        bool isDone = true;
        foreach (MeshRenderer part in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.Material.Texture is { } texture && !Textures.Holds(texture))
            {
                if (!rasterising.TryGetValue(texture, out Task<byte[]>? work))
                {
                    (int width, int height) = SizeOf(texture);
                    rasterising[texture] = work = Task.Run(() => Mipmaps.Rasterise(texture, width, height));
                }

                isDone &= work.IsCompleted;
            }
        }

        return isDone;
    }

    public void EndPicture()
    {
        meshes.EndPicture();
        Textures.EndPicture();
    }

    public void Sweep()
    {
        meshes.Sweep();
        Textures.Sweep();
    }

    private static (int Width, int Height) SizeOf(Sprite texture) => ((int)texture.Size.X, (int)texture.Size.Y);

    private uint LoadTexture(Sprite sprite)
    {
        (int width, int height) = SizeOf(sprite);
        byte[] chain = rasterising.Remove(sprite, out Task<byte[]>? work)
            ? work.GetAwaiter().GetResult()
            : Mipmaps.Rasterise(sprite, width, height);
        return Gl.CreateTexture(width, height, chain, repeats: true, Mipmaps.LevelCount(width, height));
    }

    /// <summary>
    /// The four ways of one kind of material are made together, so that none is made later, as a mesh comes out of the haze
    /// in the middle of play.
    /// </summary>
    private void MakePrograms(bool textured, bool glossy)
    {
        foreach ((bool solid, bool hazy) in (ReadOnlySpan<(bool, bool)>)[(false, false), (false, true), (true, false), (true, true)])
        {
            programs[(textured, glossy, solid, hazy)] = new ShaderProgram(
                Shaders.Meshes,
                textured ? "TEXTURED" : "PLAIN",
                glossy ? "GLOSSY" : "MATT",
                solid ? "SOLID" : "SEETHROUGH",
                hazy ? "HAZY" : "CLEAR");
        }
    }

    /// <summary>How far in front of the eye the farthest corner of a mesh's box lies, once placed.</summary>
    private float Farthest(in Bounds bounds, in Matrix4x4 toWorld)
    {
        Matrix4x4 toClip = toWorld * Outlook.ToClip;
        (Vector3 center, Vector3 half) = (bounds.Center, bounds.Size / 2);
        return center.X * toClip.M14 + center.Y * toClip.M24 + center.Z * toClip.M34 + toClip.M44
            + Math.Abs(toClip.M14) * half.X + Math.Abs(toClip.M24) * half.Y + Math.Abs(toClip.M34) * half.Z;
    }

    /// <summary>
    /// A solid mesh keeps its colour as it is, where a see-through one scales it by how much it lets through; one wholly
    /// nearer than where the haze begins has no haze to mix in.
    /// </summary>
    private ShaderProgram Use(Material material, bool isSolid, bool isHazy)
    {
        (bool textured, bool glossy) = (material.Texture is not null, material.Gloss > 0);
        if (!programs.TryGetValue((textured, glossy, isSolid, isHazy), out ShaderProgram? program))
        {
            MakePrograms(textured, glossy);
            program = programs[(textured, glossy, isSolid, isHazy)];
        }

        program.Use();
        if (toldOutlook.Add(program))
        {
            program.Set("toClip", Outlook.ToClip);
            program.Set("sun", (Outlook.Sun * Light.Sun.Intensity).AsVector4());
            program.Set("eye", Outlook.Eye.AsVector4());
            program.Set("fog", new Vector4(Outlook.Fog.Start, 1 / (Outlook.Fog.End - Outlook.Fog.Start), 0, 0));
            program.Set("skyMiddle", Outlook.Sky.Mid.AsVector());
            program.Set("skyUp", (Outlook.Sky.Main - Outlook.Sky.Mid).AsVector());
            program.Set("skyDown", (Outlook.Sky.Mid - Outlook.Sky.Spec).AsVector());
            program.Set("screen", new Vector4(2f / Viewport.Height, -1 - 2f * Viewport.Y / Viewport.Height, 0, 0));
        }

        return program;
    }
}
