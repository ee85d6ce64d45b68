namespace Spirel.Engine;

/// <summary>A point of a curve. Tangents are slopes; a weight is the share of the segment that its tangent reaches.</summary>
public readonly record struct Keyframe(
    float Time,
    float Value,
    float InTangent = 0,
    float OutTangent = 0,
    float InWeight = 1f / 3,
    float OutWeight = 1f / 3);
