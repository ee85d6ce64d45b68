namespace Spirel;

/// <summary>Credits a prize at once, over a level, with the sign that tells the player so.</summary>
public static class Prizes
{
    public static void Coins(int amount)
    {
        mc.Current.AddMoney(amount);
        Audio.Play(Sounds.Coin);
    }

    public static void Skin(int id)
    {
        if (SkinManager.Current.GetSkinData(id) is { m_IsUnlocked: false } skin)
        {
            skin.Unlock();
            SkinManager.Current.HasUnlockedNewSkin();
            NotificationBanner.Instance?.ShowNotificationBanner(skin.m_SkinSprite, "", instant: true);
        }
    }
}
