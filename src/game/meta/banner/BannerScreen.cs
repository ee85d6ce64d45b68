namespace Spirel;

public static class BannerScreen
{
    /// <summary>The side of the picture on the banner.</summary>
    public const float PictureSize = 170;

    private const float Height = 190;

    /// <summary>How far under the top of the screen the banner rests: below the coin counter, so that both stay readable.</summary>
    private const float RestTop = -Hud.BarY + CoinCounter.Height / 2 + 20;

    private const float Margin = 20;

    public static Canvas Build()
    {
        Element banner = new Element("Banner").FromTop(0, Height / 2 + 20).Holding(
            Plate(ScreenInnerWidth, Height, Palette.Card, Frames.Radius).Inactive().Holding(
                Border(Palette.Coin, Frames.Radius),
                Icon(Effects.Glow, 230, Palette.Coin).FromLeft(120),
                Icon(null, PictureSize).FromLeft(120).Keep(out Image picture),
                Paragraph("", TextStyle.Body, Height - 40, 700, TextAlign.Left).FromLeft(590).Keep(out Text text)));
        return Canvas.Create("Banners", Layers.Effects).Holding(banner.With(new NotificationBanner
        {
            m_NotificationText = text,
            m_NotificationImage = picture,
            m_NotificationData = new NotificationData(Words.Of("CHALLENGE_DONE"), new NotificationApparitionData(3, -Height - 20 - RestTop, 0.2f)),
            m_FootStart = -(Screen.Height + Height + (2 * Margin)),
            m_FootOffset = Height + (2 * Margin),
        }));
    }
}
