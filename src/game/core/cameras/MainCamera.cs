/*
 * Carries the camera by moving the rig around it: late in each frame the rig takes its next height
 * from the ball and from its own present height, so its position is the memory of how far down the
 * run has come. Shakes go through an offset that the same step adds. GoUp ends the following,
 * while a revive lifts the rig directly.
 */
namespace Spirel;

/// <summary>The rig that carries the camera down the tower. It rises only with a ball that is thrown up hard.</summary>
public sealed class MainCamera : BaseSceneManager<MainCamera>
{
    private const float Distance = 50;
    private const float FollowedRisingSpeed = 60;
    private const float RiseSpeed = 15;

    private Vector3 offsetVector;
    private IRevive m_ReviveView = null!;
    private Body mc_rb = null!;

    public static MainCamera? instance => Instance;

    public static Vector3 baseEulers => new(33, 0, 0);

    /// <summary>The rig's height above the height that it follows.</summary>
    public float Yoffset { get; init; } = 25;

    public required SceneObject mcGO { get; init; }

    public required SceneObject mainCameraTransform { get; init; }

    public bool isFolloving { get; private set; } = true;

    public Vector3 m_ReviveOffset { get; init; } = new(0, mc.ReviveLift, 0);

    /// <summary>
    /// Following alone would not raise the rig for a slow ball, since it keeps the lower height, so
    /// the lift is added here.
    /// </summary>
    public void OnReviveCallback() => Object.Position += m_ReviveOffset;

    /// <summary>
    /// This setter and the five below write to the camera inside the rig. Following writes to the
    /// rig itself, so the two do not overwrite each other.
    /// </summary>
    public void SetOffsetX(float value) => mainCameraTransform.LocalPosition = mainCameraTransform.LocalPosition with { X = value };

    public void SetOffsetY(float value) => mainCameraTransform.LocalPosition = mainCameraTransform.LocalPosition with { Y = value };

    public void SetOffsetZ(float value) => mainCameraTransform.LocalPosition = mainCameraTransform.LocalPosition with { Z = value };

    public void SetEulersX(float value) => mainCameraTransform.LocalAngles = mainCameraTransform.LocalAngles with { X = value };

    public void SetEulersY(float value) => mainCameraTransform.LocalAngles = mainCameraTransform.LocalAngles with { Y = value };

    public void SetEulersZ(float value) => mainCameraTransform.LocalAngles = mainCameraTransform.LocalAngles with { Z = value };

    public void Shake(float time, float frequency, float amplitudeFactor)
    {
        Log.Info(" --- Camera Shake");
        // The factor is squared, so 0.5 shakes at a quarter of the strength and 2 at four times.
        StartRoutine(Shaking(time, frequency, amplitudeFactor * amplitudeFactor));
    }

    /// <summary>Lets go of the ball for good, and rises for a second.</summary>
    public void GoUp()
    {
        // Following has to stop first, or the next late update would write its own position over
        // the rise.
        isFolloving = false;
        Object.MoveBy(Vector3.UnitY * RiseSpeed, 1).Eased(Easing.Linear);
    }

    protected override void OnCreate() => (m_ReviveView, mc_rb) = (mc.Current.Links.Revive, mc.Current.m_rigidbody);

    protected override void OnStart()
    {
        Object.LocalAngles = baseEulers;
        // Sets the height that following starts from, as later frames compare the ball with the
        // rig's own position.
        Object.Position = new Vector3(0, mcGO.Position.Y + Yoffset, -Distance);
        m_ReviveView.OnRevive += OnReviveCallback;
    }

    protected override void OnLateUpdate()
    {
        if (isFolloving)
        {
            (float ball, float followed) = (mcGO.Position.Y, Object.Position.Y - Yoffset);
            // With the rig at 125 it follows 100. A ball at 90 takes it down to 90, and one at 110
            // leaves it at 100 unless it rises faster than 60. The plain bounce of exactly 60 does
            // not count, but the launches of 120 and 210 do.
            float height = mc_rb.Velocity > FollowedRisingSpeed ? Math.Max(ball, followed) : Math.Min(ball, followed);
            Object.Position = new Vector3(0, Yoffset + height, -Distance) + offsetVector;
        }
    }

    private IEnumerator<Wait> Shaking(float time, float frequency, float strength)
    {
        float seed = Rng.Range(1f, 500f);
        // Here t is the share of the shake that has passed, whatever the frame rate. A time of
        // zero skips the loop.
        for (float t = Time.Delta / time; t < 1; t += Time.Delta / time)
        {
            float sideways = Noise.Perlin(t * frequency + 100, seed) - 0.5f;
            float upward = Noise.Perlin(t * frequency + 200, seed) - 0.5f;
            // Sideways movement is three times the upward one, and both fade out as t nears 1.
            offsetVector = new Vector3(sideways * 3, upward, 0) * strength * (1 - t);
            yield return Wait.Frame;
        }

        // The offset is added in every followed frame, so a leftover would keep the rig displaced.
        offsetVector = Vector3.Zero;
    }
}
