using Raylib_cs;
using Mesh = Spirel.Engine.Mesh;

namespace Spirel.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // Only the window's thread reaches the graphics card.
    private static Vertex[] vertexScratch = [];
    private static ushort[] indexScratch = [];

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint? indexBuffer;
    private readonly int count;

    public GpuMesh(Mesh mesh)
    {
        // The library's indices have 16 bits, so a larger mesh is spelt out triangle by triangle.
        bool isIndexed = mesh.Vertices.Length <= ushort.MaxValue;
        count = mesh.Indices.Length;
        int length = isIndexed ? mesh.Vertices.Length : count;

        // What is handed over is copied by the driver, so the same arrays serve every mesh, and a new mesh makes no
        // garbage once one as large has been seen.
        Vertex[] vertices = Scratch(ref vertexScratch, length);
        for (int i = 0; i < length; i++)
        {
            MeshVertex v = mesh.Vertices[isIndexed ? i : mesh.Indices[i]];
            vertices[i] = new Vertex(v.Position, v.Normal, v.Uv, Gl.Pack(v.Color.AsVector()));
        }

        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(data, length * sizeof(Vertex), false);
        }

        Gl.DescribeVertices(3, 3, 2);
        if (isIndexed)
        {
            ushort[] indices = Scratch(ref indexScratch, count);
            for (int i = 0; i < count; i++)
            {
                indices[i] = (ushort)mesh.Indices[i];
            }

            fixed (ushort* data = indices)
            {
                indexBuffer = Rlgl.LoadVertexBufferElement(data, count * sizeof(ushort), false);
            }
        }
    }

    private static T[] Scratch<T>(ref T[] scratch, int length)
    {
        if (scratch.Length < length)
        {
            scratch = new T[Math.Max(length, scratch.Length * 2)];
        }

        return scratch;
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        if (indexBuffer is null)
        {
            Rlgl.DrawVertexArray(0, count);
        }
        else
        {
            Rlgl.DrawVertexArrayElements(0, count, null);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer ?? 0);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
}
