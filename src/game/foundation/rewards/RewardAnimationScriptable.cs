namespace OrleskPackages.Tech;

/// <summary>The flight of one kind of reward: icons appear around a point, then group at the counter. Times are seconds.</summary>
public sealed record RewardAnimationScriptable
{
    public float timeAppearing { get; init; } = 1;

    public Disc disc { get; init; } = new();

    /// <summary>The random extra turn between icons, as a share of a full turn.</summary>
    public float dispersion { get; init; } = 1;

    public Curve scaleAppearing { get; init; } = new();

    public Vector3 StartScaleAppearing { get; init; }

    public Vector3 EndScaleAppearing { get; init; }

    public Curve speedAppearing { get; init; } = new();

    public float delayAfterAppear { get; init; }

    public float timeGrouping { get; init; } = 1;

    public bool allTogether { get; init; }

    public float delayBetweenRewards { get; init; }

    public Curve scaleGrouping { get; init; } = new();

    public Vector3 EndScaleGrouping { get; init; }

    public Curve speedGrouping { get; init; } = new();

    public bool waveMovement { get; init; }

    public Vector3 waveAxis { get; init; }
}
