namespace Spirel;

/// <summary>A stretch of five levels: its name, the colour of its water, and its scenery, whose origin is at its first level.</summary>
public sealed record Zone(string Name, Color Color, SceneObject Scenery);
