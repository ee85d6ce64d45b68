namespace Spirel.Engine;

/// <summary>A corner of a mesh. Its colour multiplies the material's.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
