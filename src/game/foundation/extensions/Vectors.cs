namespace Brastel.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>Vectors, and pairs of numbers taken as a range from the first to the second.</summary>
public static class Vectors
{
    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>The vector as seen from above.</summary>
    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Z);

    public static float RandomBetween(this Vector2 range) => Rng.Range(range.X, range.Y);

    public static float RandomBetween(this Vector2 range, Random random) => range.Interpolate(random.NextSingle());

    public static int RandomBetween(this (int Min, int Max) range) => Rng.Range(range.Min, range.Max);

    public static float RandomBetween(this (int Min, int Max) range, Random random) => random.Next(range.Min, range.Max);

    public static float Interpolate(this Vector2 range, float t) => Maths.Lerp(range.X, range.Y, t);
}
