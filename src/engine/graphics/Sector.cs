namespace Spirel.Engine;

/// <summary>
/// A sector of a thick ring about an object's own y axis, as wide to either side of +z, from a radius out to a radius and
/// from a height up to a height. It tells the renderer where a mesh is solid all through (<see cref="MeshRenderer.Core"/>),
/// and what the whole of it lies within (<see cref="MeshRenderer.Hull"/>), so that what the cores hide is not drawn.
/// </summary>
public readonly record struct Sector(float InnerRadius, float OuterRadius, float Sweep, float Bottom, float Top)
{
    /// <summary>
    /// How far from the axis the chords of a lathe of so many degrees a segment come, from points on a circle of
    /// <paramref name="radius"/>.
    /// </summary>
    public static float Chords(float radius, float degreesPerSegment) => radius * MathF.Cos(degreesPerSegment / 2 * Maths.Radian);
}
