namespace Spirel.Engine;

/// <summary>Puts a mesh together. Triangles are turned to face the way of their normals, so order never matters.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>A flat, convex face that looks along <paramref name="normal"/>.</summary>
    public MeshBuilder Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        foreach (Vector3 corner in corners)
        {
            vertices.Add(new MeshVertex(corner, normal, new Vector2(corner.X, corner.Z), Color.White));
        }

        for (int i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A sheet of cells, whose corners are asked for by column and row, both ends included.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, MeshVertex> corner)
    {
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                vertices.Add(corner(column, row));
                if (row > 0 && column > 0)
                {
                    int here = first + row * (columns + 1) + column;
                    int above = here - columns - 1;
                    TriangleIfAny(here, here - 1, above);
                    TriangleIfAny(here - 1, above - 1, above);
                }
            }
        }

        return this;
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from the top over the outside down, about the y axis. The
    /// surface is smooth; a point that is listed twice makes a crease. A part turn is centred on +z.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int segments, float sweep = 360) =>
        Grid(segments, profile.Count - 1, (column, row) =>
        {
            Vector3 outward = Maths.Heading(sweep * ((float)column / segments - 0.5f));
            Vector2 point = profile[row];
            Vector3 along = (point - profile[Math.Max(row - 1, 0)]).WithZ().Direction()
                + (profile[Math.Min(row + 1, profile.Count - 1)] - point).WithZ().Direction();
            Vector3 normal = ((outward * -along.Y) with { Y = along.X }).Direction();
            var uv = new Vector2(1 - (float)column / segments, (float)row / (profile.Count - 1));
            return new MeshVertex((outward * point.X) with { Y = point.Y }, normal, uv, Color.White);
        });

    /// <summary>Adds a mesh, moved, turned, scaled and tinted.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3? scale = null, Vector3 angles = default, Color? tint = null) =>
        Add(
            mesh,
            Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Maths.Euler(angles))
                * Matrix4x4.CreateTranslation(at),
            tint);

    public MeshBuilder Add(Mesh mesh, in Matrix4x4 placement, Color? tint = null)
    {
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        var normals = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (MeshVertex v in mesh.Vertices)
        {
            vertices.Add(new MeshVertex(
                Vector3.Transform(v.Position, placement),
                Vector3.TransformNormal(v.Normal, normals).Direction(),
                v.Uv,
                v.Color * (tint ?? Color.White)));
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Changes every vertex so far.</summary>
    public MeshBuilder Reshape(Func<MeshVertex, MeshVertex> change)
    {
        for (int i = 0; i < vertices.Count; i++)
        {
            vertices[i] = change(vertices[i]);
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>The mesh with every triangle lit as a flat facet.</summary>
    public Mesh BuildFaceted() => new(
        [.. indices.Select((index, i) => vertices[index] with { Normal = FacetOf(i - i % 3) })],
        [.. Enumerable.Range(0, indices.Count)]);

    private Vector3 FacetOf(int start) => Vector3.Normalize(Facing(indices[start], indices[start + 1], indices[start + 2]));

    private Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    private void Triangle(int a, int b, int c)
    {
        Vector3 facing = Facing(a, b, c);
        if (facing.LengthSquared() > 1e-16f)
        {
            bool isOutward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            indices.AddRange(isOutward ? [a, b, c] : [a, c, b]);
        }
    }

    /// <summary>Creases and poles give triangles with no area, which a software rasteriser would still pay for.</summary>
    private void TriangleIfAny(int a, int b, int c)
    {
        (Vector3 first, Vector3 second, Vector3 third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (first != second && second != third && third != first)
        {
            Triangle(a, b, c);
        }
    }
}
