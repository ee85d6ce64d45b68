namespace Spirel;

/// <summary>The way from the map to the skin shop, with a dot while a new skin waits there.</summary>
public sealed class SagaMapShopButton : Component
{
    public required SceneObject newSkinNotification { get; init; }

    public bool doNotification { get; init; } = true;

    public bool isOnNavBar { get; init; }

    /// <summary>The shop is a screen of the gameplay scene.</summary>
    public void OpenShopMenu()
    {
        SceneLoader.Current.shouldAutoOpenShop = true;
        SceneLoader.Current.LoadSelectedLevel();
    }

    public void UpdateShopButtonVisuals()
    {
        if (doNotification)
        {
            newSkinNotification.Active = Settings.GetFlag(SPIREL_SKIN_NEW_UNLOCKED);
        }
    }

    protected override void OnStart()
    {
        UpdateShopButtonVisuals();
        if (isOnNavBar)
        {
            NavBarManager.Current.onNavBarShowed += UpdateShopButtonVisuals;
            NavBarManager.Current.onNavBarManualRefresh += UpdateShopButtonVisuals;
        }
        else
        {
            SceneLoader.Instance?.sagaMapShowed += UpdateShopButtonVisuals;
        }
    }

    protected override void OnDestroy()
    {
        NavBarManager.Instance?.onNavBarShowed -= UpdateShopButtonVisuals;
        NavBarManager.Instance?.onNavBarManualRefresh -= UpdateShopButtonVisuals;
        SceneLoader.Instance?.sagaMapShowed -= UpdateShopButtonVisuals;
    }
}
