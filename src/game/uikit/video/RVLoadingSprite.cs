/*
 * Checks for a video whenever the component is enabled or its button is pressed. A check restores
 * an upright image, waits briefly and asks Pemmick; if no video is there, it starts the spinner
 * and subscribes to changes. OnRVReady puts the first picture back and stops the spin. The wait
 * and the spin share one cancellation source, which a new check replaces and OnDisable cancels.
 */
namespace Orlesk.Meta.RVModules;

/// <summary>Turns a video button's picture into a spinner for as long as no video is ready.</summary>
public class RVLoadingSprite : Component
{
    private const float CheckDelay = 0.1f;
    private const float TurnSeconds = 0.5f;

    private Sprite? _defaultSprite;
    /// <summary>
    /// Null until the first check, which marks that the original look has not been taken yet; the
    /// sprite cannot serve for this, since it may itself be null.
    /// </summary>
    private Color? _defaultColor;
    private bool _subscribed;

    /// <summary>Of the wait before a check and of the spin after it. A new check cancels it and makes its own.</summary>
    private CancellationTokenSource? _cancellationTokenSource;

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
        if (IsRunning)
        {
            Detach(PrepareCheckRVAsync());
        }
    }

    public async Task PrepareCheckRVAsync()
    {
        _cancellationTokenSource?.Cancel();
        if (defaultImage is { } image)
        {
            // Taken once, because a later check may find the spinner's sprite in the image.
            if (_defaultColor is null)
            {
                (_defaultSprite, _defaultColor) = (image.Sprite, image.Color);
            }

            // A spin that was cut short can leave the image at an angle.
            image.Object.LocalRotation = Quaternion.Identity;
        }

        AllowPresses(false);
        // A cancelled source cannot be used again, so each check needs a fresh one.
        _cancellationTokenSource = new CancellationTokenSource();
        await Pause(CheckDelay, _cancellationTokenSource.Token);
        DoCheckRV();
    }

    public void DoCheckRV()
    {
        if (Pemmick.IsRewardedVideoAvailable())
        {
            OnRVReady(true);
            return;
        }

        if (defaultImage is { } image)
        {
            (image.Sprite, image.Color) = (loadingSprite, Color.White);
            // A full turn in half a second, repeated until the source is cancelled.
            Detach(RotateInfinite(new Vector3(0, 0, 360), TurnSeconds));
        }

        if (!_subscribed)
        {
            // Subscribing calls OnRVReady at once with the present state, so the spinner is set up
            // beforehand: a video that has just arrived can then undo it.
            _subscribed = true;
            Pemmick.SubscribeOnRewardedVideoLoaded(OnRVReady);
        }
    }

    public void OnRVReady(bool success)
    {
        // Losing a video changes nothing here; the spinner comes back with the next check that
        // finds none.
        if (!success)
        {
            return;
        }

        AllowPresses(true);
        if (defaultImage is { } image)
        {
            if (_defaultColor is { } color)
            {
                (image.Sprite, image.Color) = (_defaultSprite, color);
            }

            image.Object.LocalRotation = Quaternion.Identity;
        }

        // Ends the spin, and also a wait that is still pending if the video arrives during it.
        _cancellationTokenSource?.Cancel();
    }

    public async Task RotateInfinite(Vector3 rotation, float duration)
    {
        // With a duration of 0 a turn would end without awaiting a frame, and this loop would
        // never give control back.
        while (duration > 0 && _cancellationTokenSource is { IsCancellationRequested: false })
        {
            await Rotate(rotation, duration);
        }
    }

    /// <summary>Turns the image once, a step a frame, and stands it upright again.</summary>
    public async Task Rotate(Vector3 rotation, float duration)
    {
        // Held for the whole turn, so that it obeys the check it began under even after the field
        // gets a new source.
        CancellationToken cancellation = _cancellationTokenSource?.Token ?? CancellationToken.None;
        if (defaultImage is not { } image)
        {
            return;
        }

        (float elapsed, Vector3 applied) = (0, Vector3.Zero);
        while (elapsed < duration && !cancellation.IsCancellationRequested)
        {
            await new FrameAwaitable(this, Wait.Frame, cancellation);
            elapsed += Time.Delta;
            Vector3 target = rotation * Math.Clamp(elapsed / duration, 0, 1);
            // Turns by the difference from the last frame. For 360 degrees in 0.5 seconds, frames
            // of 0.1 give targets of 72 and 144, a turn of 72 each; the clamp keeps the last frame
            // from passing 360.
            image.Object.Turn(target - applied);
            applied = target;
        }

        image.Object.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart() => buttonRV?.Calls(PrepareCheckRV);

    protected override void OnEnable() => PrepareCheckRV();

    protected override void OnDisable()
    {
        _cancellationTokenSource?.Cancel();
        if (_subscribed)
        {
            // Cleared so that a check after the next enabling subscribes again.
            _subscribed = false;
            Pemmick.UnSubscribeOnRewardedVideoLoaded(OnRVReady);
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
