namespace Spirel;

/// <summary>Moves the cross-promotion clear of the singular missions' banner.</summary>
public sealed class CrossPromoPositionManager(Element _crossPromoRectTransform) : Component
{
    private const float ClearY = 260;

    protected override void OnStart()
    {
        if (FeatureManager.Config.SingularMissions.IsEnabled)
        {
            _crossPromoRectTransform.AnchoredPosition = _crossPromoRectTransform.AnchoredPosition with { Y = ClearY };
        }
    }
}
