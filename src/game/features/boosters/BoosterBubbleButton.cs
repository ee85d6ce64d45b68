namespace Spirel;

/// <summary>A booster's button in the popup: how many are owned, or else how to come by one.</summary>
public sealed class BoosterBubbleButton : Component
{
    private const float TOOLTIP_DURATION = 3;

    public required BoostersManager.BoosterType boosterType { get; init; }

    public required SceneObject rvIcon { get; init; }

    public required SceneObject lockIcon { get; init; }

    public required Text counter { get; init; }

    public required SceneObject tooltipObject { get; init; }

    protected override void OnStart()
    {
        Refresh();
        BoostersManager.Current.BoostersQuantityChanged += Refresh;
        BoostersManager.Current.BoosterButtonClicked += OnRefused;
    }

    private void OnRefused(BoostersManager.BoosterType type)
    {
        if (type == boosterType)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        int owned = BoostersManager.Current.GetBoosterQuantity(boosterType);
        bool isForSale = RemoteConfigsLoader.QZRMissionConfig.CanRVBuyBoosters;
        counter.Content = owned > 0 ? $"{owned}" : "";
        (lockIcon.Active, rvIcon.Active, tooltipObject.Active) = (owned == 0, owned == 0 && isForSale, owned == 0 && !isForSale);
        CancelScheduled(nameof(HideTooltip));
        if (rvIcon.Active)
        {
            Pemmick.OnRewardedVideoButtonShown(BoostersManager.BOOSTER_REWARDED_TYPE);
        }
        else if (tooltipObject.Active)
        {
            Schedule(HideTooltip, TOOLTIP_DURATION);
        }
    }

    private void HideTooltip() => tooltipObject.Active = false;
}
