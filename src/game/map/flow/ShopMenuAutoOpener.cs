namespace Spirel;

/// <summary>Opens the shop that was asked for on the map, when there is no bar.</summary>
public sealed class ShopMenuAutoOpener : Component
{
    protected override void OnStart()
    {
        if (!NavBarManager.IsOn && SceneLoader.Instance is { shouldAutoOpenShop: true })
        {
            MainMenuView.Current.OnSkinButtonClicked();
        }
    }
}
