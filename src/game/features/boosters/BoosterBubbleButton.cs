/*
 * Keeps one booster's button in step with the stock held by BoostersManager. It refreshes at the
 * start, on each change of stock, and when a tap on its own booster is refused. With none owned,
 * it shows either the video sign or a tooltip that OnUpdate hides after three seconds.
 */
namespace Spirel;

/// <summary>A booster's button in the popup: how many are owned, or else how to come by one.</summary>
public sealed class BoosterBubbleButton : Component
{
    private const float TOOLTIP_DURATION = 3;

    private bool _startTooltipTimer;
    private float _tooltipTimer;

    public required BoostersManager.BoosterType boosterType { get; init; }

    public required SceneObject rvIcon { get; init; }

    public required SceneObject lockIcon { get; init; }

    public required Text counter { get; init; }

    public required SceneObject tooltipObject { get; init; }

    protected override void OnStart()
    {
        tooltipObject.Active = false;
        Refresh();
        BoostersManager.Current.BoostersQuantityChanged += Refresh;
        BoostersManager.Current.BoosterButtonClicked += OnRefused;
    }

    protected override void OnUpdate()
    {
        if (!_startTooltipTimer)
        {
            return;
        }

        _tooltipTimer += Time.Delta;
        if (_tooltipTimer > TOOLTIP_DURATION)
        {
            tooltipObject.Active = _startTooltipTimer = false;
        }
    }

    private void OnRefused(BoostersManager.BoosterType type)
    {
        // The event reaches the buttons of the other boosters too, so each picks out its own type.
        if (type == boosterType)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // An owned booster shows its number and no lock. At zero the lock replaces the number, and
        // the settings decide between video sign and tooltip.
        int owned = BoostersManager.Current.GetBoosterQuantity(boosterType);
        if (owned > 0)
        {
            rvIcon.Active = tooltipObject.Active = lockIcon.Active = false;
            counter.Content = $"{owned}";
            return;
        }

        (lockIcon.Active, rvIcon.Active) = (true, RemoteConfigsLoader.QZRMissionConfig.CanRVBuyBoosters);
        counter.Content = "";
        if (rvIcon.Active)
        {
            Pemmick.OnRewardedVideoButtonShown(BoostersManager.BOOSTER_REWARDED_TYPE);
        }
        else
        {
            tooltipObject.Active = _startTooltipTimer = true;
            // Starting again from zero gives a repeated tap the full three seconds of tooltip.
            _tooltipTimer = 0;
        }
    }
}
