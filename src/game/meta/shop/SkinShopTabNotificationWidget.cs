namespace Spirel;

/// <summary>The dot on a tab whose page has a skin not yet tried on.</summary>
public sealed class SkinShopTabNotificationWidget(ESkinType skinType, SceneObject notificationObject) : Component
{
    public void RefreshNotification() =>
        notificationObject.Active = SkinManager.Current.GetSkinDataByType(skinType)?.Exists(skin => skin.IsNew) ?? false;

    protected override void OnEnable() => RefreshNotification();

    protected override void OnDisable() => notificationObject.Active = false;
}
