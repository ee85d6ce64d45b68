using Raylib_cs;

namespace Spirel.Desktop;

/// <summary>Gathers quads that share a texture and draws them in one call.</summary>
internal sealed unsafe class QuadBatch
{
    private const int Capacity = 6 * 2048;

    private readonly ShaderProgram plain = new(Shaders.Quads);
    private readonly ShaderProgram textured = new(Shaders.Quads, "TEXTURED");
    private readonly Vertex[] vertices = new Vertex[Capacity];
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private readonly Action<uint> beforeDrawing;
    private int count;
    private int drawn;
    private uint texture;

    /// <param name="beforeDrawing">Is told the texture that a draw call is about to read.</param>
    public QuadBatch(Action<uint> beforeDrawing)
    {
        this.beforeDrawing = beforeDrawing;
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), true);
        Gl.DescribeVertices(3, 2);
    }

    /// <summary>Flush before changing this.</summary>
    public Matrix4x4 ToClip { get; set; }

    /// <summary>Flush before changing this. Quads are hidden by what is nearer, but never hide anything.</summary>
    public bool TestsDepth { get; set; }

    /// <summary>Texture 0 is plain colour.</summary>
    public void Add(uint withTexture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (withTexture != texture || count == Capacity)
        {
            Flush();
            texture = withTexture;
        }

        // The buffer is filled from end to end before any of it is reused, so the driver seldom has to wait for it.
        (count, drawn) = count == Capacity ? (0, 0) : (count, drawn);
        ReadOnlySpan<Vertex> triangles = [a, b, c, a, c, d];
        triangles.CopyTo(vertices.AsSpan(count));
        count += triangles.Length;
    }

    public void Flush()
    {
        if (count == drawn)
        {
            return;
        }

        beforeDrawing(texture);
        ShaderProgram program = texture == 0 ? plain : textured;
        program.Use();
        program.Set("toClip", ToClip);
        Rlgl.EnableTexture(texture);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        if (TestsDepth)
        {
            Rlgl.EnableDepthTest();
        }
        else
        {
            Rlgl.DisableDepthTest();
        }

        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = &vertices[drawn])
        {
            Rlgl.UpdateVertexBuffer(buffer, first, (count - drawn) * sizeof(Vertex), drawn * sizeof(Vertex));
        }

        Rlgl.DrawVertexArray(drawn, count - drawn);
        drawn = count;
    }

    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
}
