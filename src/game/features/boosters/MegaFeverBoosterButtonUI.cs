namespace Spirel;

/// <summary>The hold-to-boost button. Its one charge is spent over as many holds as the player likes.</summary>
public sealed class MegaFeverBoosterButtonUI : Component, IPressHandler
{
    /// <summary>More than a charge lasts.</summary>
    private const int BoostSteps = 100;

    private const float ChargingSeconds = 1;
    private const float RaysDelay = 0.5f;

    private bool active;
    private mc? _mc;

    public required Element container { get; init; }

    /// <summary>Where the container rests.</summary>
    public required Element destination { get; init; }

    public required Image fill { get; init; }

    public required Element rays { get; init; }

    /// <summary>The share of the charge that a second of holding takes.</summary>
    public float speed { get; init; } = 0.4f;

    public bool followFinger { get; init; } = true;

    /// <summary>The seconds that the way back to its place takes.</summary>
    public float duration { get; init; } = 0.4f;

    public void OnPointerDown(PointerEvent pointer) => StartBoost();

    public void OnPointerUp(PointerEvent pointer) => EndBoost();

    public void StartBoost()
    {
        if (fill.FillAmount > 0 && _mc.Alive() is { } ball)
        {
            container.KillTweens();
            ball.Boost(BoostSteps, mc.BoostStepDuration, mc.FeverTypes.Default);
            ball.feverBoosterActivation.Active = active = true;
        }
    }

    public void EndBoost()
    {
        // Stopping a boost makes the next landing safe, which a press that started none has not earned.
        if (!active || _mc.Alive() is not { } ball)
        {
            return;
        }

        ball.feverBoosterActivation.Active = active = false;
        ball.StopBoost();
        if (followFinger)
        {
            container.MoveTo(destination.Position, duration).Eased(Easing.InOutElastic);
        }

        if (fill.FillAmount == 0)
        {
            container.ScaleTo(0, 2 * duration).Eased(Easing.InOutElastic).OnComplete(() => container.Active = false);
        }
    }

    protected override void OnEnable()
    {
        fill.FillAmount = 0;
        fill.FillTo(1, ChargingSeconds);
        rays.ScaleTo(0, ChargingSeconds).Delayed(RaysDelay);
    }

    protected override void OnStart() => _mc = mc.Instance;

    protected override void OnUpdate()
    {
        if (!active)
        {
            return;
        }

        fill.FillAmount -= speed * Time.Delta;
        if (fill.FillAmount == 0)
        {
            EndBoost();
        }
        else if (followFinger)
        {
            container.Position += (Pointer.Position - container.ScreenRect.Center).WithZ();
        }
    }

    protected override void OnDestroy() => _mc.Alive()?.feverBoosterActivation.Active = false;
}
