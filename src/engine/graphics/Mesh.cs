namespace Spirel.Engine;

/// <summary>Triangles that never change. Made by a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] vertices;
    private readonly int[] indices;

    internal Mesh(MeshVertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        Bounds = vertices.Select(v => new Bounds(v.Position, v.Position)).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }
}
