namespace Spirel;

/// <summary>Keeps the native advert away for as long as its object, a screen over the menu, is showing.</summary>
public sealed class NativeAdCover : Component
{
    protected override void OnEnable() => Cover();

    protected override void OnUpdate()
    {
        if (NativeAdController.Instance?.IsActive() == true)
        {
            Cover();
        }
    }

    protected override void OnDisable()
    {
        NativeAdController.Instance?.CanShow = true;
        NativeAdController.Instance?.ShowNativeAd();
    }

    private static void Cover()
    {
        NativeAdController.Instance?.CanShow = false;
        NativeAdController.Instance?.HideNativeAd();
    }
}
