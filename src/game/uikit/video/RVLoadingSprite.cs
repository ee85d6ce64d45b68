namespace Orlesk.Meta.RVModules;

/// <summary>Turns a video button's picture into a spinner for as long as no video is ready.</summary>
public class RVLoadingSprite : Component
{
    private const float CheckDelay = 0.1f;
    private const float TurnSeconds = 0.5f;

    private (Sprite? Sprite, Color Color)? ownLook;
    private bool _subscribed;

    /// <summary>The wait before a check, or the spin.</summary>
    private Tween? running;

    public Sprite loadingSprite { get; init; } = Icons.Spinner;

    /// <summary>The image on this object, unless set.</summary>
    public Image? defaultImage
    {
        get => field ??= Object.Get<Image>();
        init;
    }

    /// <summary>The button on this object, unless set.</summary>
    public Button? buttonRV
    {
        get => field ??= Object.Get<Button>();
        init;
    }

    /// <summary>Also locks the button while it waits.</summary>
    public bool handleInteractivity { get; init; }

    public void PrepareCheckRV()
    {
        if (!IsRunning)
        {
            return;
        }

        Stop();
        ownLook ??= defaultImage is { } image ? (image.Sprite, image.Color) : null;
        AllowPresses(false);
        running = Tweens.After(this, CheckDelay, DoCheckRV);
    }

    public void DoCheckRV()
    {
        if (Pemmick.IsRewardedVideoAvailable())
        {
            OnRVReady(true);
            return;
        }

        Show((loadingSprite, Color.White));
        RotateInfinite(new Vector3(0, 0, 360), TurnSeconds);
        if (!_subscribed)
        {
            _subscribed = true;
            Pemmick.SubscribeOnRewardedVideoLoaded(OnRVReady);
        }
    }

    public void OnRVReady(bool success)
    {
        if (success)
        {
            Stop();
            AllowPresses(true);
            Show(ownLook);
        }
    }

    public void RotateInfinite(Vector3 rotation, float duration) => Rotate(rotation, duration)?.Looped();

    /// <summary>Turns the image once, and stands it upright again.</summary>
    public Tween? Rotate(Vector3 rotation, float duration)
    {
        Stop();
        return running = defaultImage is { } image
            ? Tweens.Between(this, 0, 1, duration, t => image.Object.LocalAngles = rotation * t).Eased(Easing.Linear).OnComplete(Stop)
            : null;
    }

    protected override void OnStart() => buttonRV?.Calls(PrepareCheckRV);

    protected override void OnEnable() => PrepareCheckRV();

    protected override void OnDisable()
    {
        Stop();
        if (_subscribed)
        {
            _subscribed = false;
            Pemmick.UnSubscribeOnRewardedVideoLoaded(OnRVReady);
        }
    }

    private void Stop()
    {
        running?.Kill();
        defaultImage?.Object.LocalRotation = Quaternion.Identity;
    }

    private void Show((Sprite? Sprite, Color Color)? look)
    {
        if (defaultImage is { } image && look is { } known)
        {
            (image.Sprite, image.Color) = known;
        }
    }

    private void AllowPresses(bool allowed)
    {
        if (handleInteractivity)
        {
            buttonRV?.Interactable = allowed;
        }
    }
}
