namespace Spirel.Engine;

/// <summary>Looks along its object's +z. Of those that are running, the youngest is the one that is seen through.</summary>
public sealed class Camera : Component
{
    public const float Aspect = (float)Screen.Width / Screen.Height;

    public static Camera? Main => (Camera?)Registry.Of(typeof(Camera)).FindLast(static camera => camera.IsRunning);

    /// <summary>Degrees from the bottom of the screen to the top.</summary>
    public float FieldOfView { get; set; } = 56;

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 300;

    /// <summary>The depths between which meshes fade into the backdrop.</summary>
    public (float Start, float End) Fog { get; set; } = (1e5f, 2e5f);

    /// <summary>Without one, or while its object is switched off, the sky is black.</summary>
    public Backdrop? Backdrop { get => field is { Object.Active: true } ? field : null; init; }

    public Matrix4x4 ViewProjection(float aspect = Aspect)
    {
        float focal = 1 / HalfHeight;
        var projection = new Matrix4x4
        {
            M11 = focal / aspect,
            M22 = focal,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        return Matrix4x4.CreateTranslation(-Object.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation)) * projection;
    }

    /// <summary>
    /// How high up the screen, from −1 at the bottom to 1 at the top, a level floor at this height may still be seen at
    /// the far plane, at either side of the screen. A floor that reaches past the sides of the view and its far plane hides
    /// everything below that line. −1 unless the camera stands upright above the floor.
    /// </summary>
    public float FloorLine(float height, float aspect = Aspect)
    {
        if (Object.Position.Y <= height || !Matrix4x4.Invert(ViewProjection(aspect), out Matrix4x4 fromClip))
        {
            return -1;
        }

        float line = 1;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // On the far plane the world is an even stretch of the screen, so heights there rise evenly up it.
            (float bottom, float top) = (FarHeight(side, -1), FarHeight(side, 1));
            if (top <= bottom)
            {
                return -1;
            }

            line = Math.Min(line, -1 + 2 * (height - bottom) / (top - bottom));
        }

        return Math.Clamp(line, -1, 1);

        float FarHeight(float x, float y)
        {
            var point = Vector4.Transform(new Vector4(x, y, 1, 1), fromClip);
            return point.Y / point.W;
        }
    }

    /// <summary>Where a point appears, from (0, 0) at the lower left to (1, 1); z is its distance in front.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection());
        return new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, clip.W);
    }

    public Vector2 ToScreen(Vector3 point) => ToViewport(point).XY() * Screen.Size;

    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector2 offset = (screenPoint / Screen.Size * 2 - Vector2.One) * new Vector2(Aspect, 1) * HalfHeight;
        return new Ray(Object.Position, Vector3.Transform(offset.WithZ(1), Object.Rotation).Direction());
    }

    private float HalfHeight => MathF.Tan(FieldOfView * Maths.Radian / 2);
}
