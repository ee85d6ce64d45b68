namespace Orlesk.UI;

public sealed partial class TovCurrencyExplosion
{
    /// <summary>Half the side of a coin.</summary>
    public float size { get; init; } = 20;

    /// <summary>The least time between two coins. At 0 all leave at once.</summary>
    public float explodeInterval { get; init; } = 0.01f;

    public float explodeDuration { get; init; } = 0.5f;

    public Vector2 explodeDistanceRange { get; init; } = new(40, 80);

    /// <summary>Degrees clockwise from straight up.</summary>
    public Vector2 explodeAngleRange { get; init; } = new(0, 360);

    public Easing explodeEaseType { get; init; } = Easing.OutQuad;

    /// <summary>A coin's opacity over its burst, from 0 to 1.</summary>
    public AnimationCurve alphaCurve { get; init; } = new(new Keyframe(0, 1, -1, -1), new Keyframe(1, 0, -1, -1));

    /// <summary>How much longer than the one before it each coin waits before its flight.</summary>
    public float collectInterval { get; init; }

    public float collectDuration { get; init; } = 0.5f;

    public Easing collectEaseType { get; init; } = Easing.InQuad;

    public float targetScale { get; init; } = 1.2f;

    public float targetScaleDuration { get; init; } = 0.1f;

    public Easing targetScaleEase { get; init; } = Easing.InQuad;
}
