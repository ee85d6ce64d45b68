namespace Spirel.Engine;

/// <summary>Small sums that <see cref="MathF"/> lacks. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public const float Radian = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>From a to b, with t held within 0 and 1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>The remainder that is never negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <inheritdoc cref="Repeat(float, float)"/>
    public static int Repeat(int value, int length) => (value % length + length) % length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, between −180 and 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>To the nearest whole number, halves to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static float Sin(float degrees) => MathF.Sin(degrees * Radian);

    public static float Cos(float degrees) => MathF.Cos(degrees * Radian);

    /// <summary>The level direction that +z takes after a turn about the vertical axis.</summary>
    public static Vector3 Heading(float degrees) => new(Sin(degrees), 0, Cos(degrees));

    /// <summary>The inverse of <see cref="Heading"/>.</summary>
    public static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) / Radian;

    /// <summary>A rotation about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Radian, x * Radian, z * Radian);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle from 0 to 360.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool upright = MathF.Abs(m.M32) < 0.99999f;
        float y = upright ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
        float z = upright ? MathF.Atan2(m.M12, m.M22) : 0;
        return new Vector3(Repeat(x / Radian, 360), Repeat(y / Radian, 360), Repeat(z / Radian, 360));
    }

    /// <summary>The direction of a vector, or zero for one too short to have any.</summary>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
