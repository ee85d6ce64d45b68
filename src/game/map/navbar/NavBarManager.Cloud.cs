namespace Spirel;

// The cloud that wipes across the screen: to the left into a level, and to the right back to the map.
public sealed partial class NavBarManager
{
    private const int OverMap = 1;
    private const int Covering = 0;
    private const int OverLevel = -1;
    private const float CloudTravel = 2200;
    private const float CloudSeconds = 0.3f;
    private const float RevealDelay = 0.2f;

    private Tween? cloudTransitionTween;

    public required Element cloudTransition { get; init; }

    public bool useLateralAnimation { get; init; } = true;

    /// <summary>The map does not fade before a level, even without the cloud.</summary>
    public bool skipDefaultTransition { get; init; }

    public Easing cloudTransitionEase { get; init; } = Easing.InOutSine;

    /// <summary>Where the cloud last came to rest: 1 off to the right, 0 over the screen, −1 off to the left.</summary>
    public int currentCloudXPos { get; private set; } = OverMap;

    public bool IsCloudInTheWay => currentCloudXPos == Covering || cloudTransitionTween is { IsActive: true };

    public void FadeToPlayStart() => MoveCloud(OverMap, Covering);

    /// <summary>The first level of a launch has been covered by the loading screen, and need not wait any longer.</summary>
    public void FadeToPlayEnd()
    {
        bool wasCovering = IsCloudInTheWay;
        MoveCloud(Covering, OverLevel)?.Delayed(wasCovering ? RevealDelay : 0);
    }

    public void FadeToSagaMapStart() => MoveCloud(OverLevel, Covering)?.OnComplete(() => SceneLoader.Current.FadeToSagaMapOver());

    public void FadeToSagaMapEnd() => MoveCloud(Covering, OverMap);

    private Tween? MoveCloud(int from, int to)
    {
        if (!useLateralAnimation || currentCloudXPos == to)
        {
            return null;
        }

        cloudTransitionTween?.Kill(complete: true);
        cloudTransition.At(from * CloudTravel, 0).Active = true;
        return cloudTransitionTween = cloudTransition.SlideXTo(to * CloudTravel, CloudSeconds).Eased(cloudTransitionEase).OnComplete(() =>
        {
            (currentCloudXPos, cloudTransitionTween) = (to, null);
            cloudTransition.Active = to == Covering;
        });
    }
}
