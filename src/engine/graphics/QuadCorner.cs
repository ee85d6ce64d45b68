namespace Spirel.Engine;

/// <summary><paramref name="Uv"/> runs from (0, 0) at the sprite's lower left to (1, 1).</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);
