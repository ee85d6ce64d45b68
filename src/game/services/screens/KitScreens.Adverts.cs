/*
 * Builds the advert, the banner, the cross-promotion and the native slot from the game's own
 * emblem and words. The pieces that change later are caught with Keep and handed to a component on
 * the same canvas, which then drives them. NativeSlot and CrossPromo share Tile, so a change to it
 * shows in both.
 */
namespace Spirel;

// With no advertiser, every advert is for the game itself.
public sealed partial class KitScreens
{
    /// <summary>
    /// The tile starts hidden, and the controller sits on the canvas rather than on the tile, so
    /// hiding the tile doesn't switch off the controller that must show it again.
    /// </summary>
    public static NativeAdController NativeSlot() => Canvas.Create("NativeAd", Layers.Screen)
        .Holding(Tile().FromRight(-135, -220).Inactive().Keep(out Element slot))
        .Object.Add(new NativeAdController { _mainMenuNativeAd = slot });

    /// <summary>
    /// AdvertCountdown redraws the bar, rays and seconds from the playback: at a progress of 0.5
    /// the bar is half full and the rays are turned by -22.5 degrees. The close button uses
    /// AdvertCloseButton instead of Calls, so it acts on the press and not on the release.
    /// </summary>
    public Canvas Advert(Playback playback, bool isRewarded, Action close) => Canvas.Create("Advert", Layers.Kit)
        .Holding(
            Sheet(),
            Icon(Effects.Rays, 1500, Color.White.WithAlpha(0.3f)).At(0, 200).Keep(out Image rays),
            AdTag().FromTopLeft(150, -110),
            IconButton("AdClose", Icons.Close, Tone.Quiet, SmallestTarget).FromTopRight(-105, -110).With(new AdvertCloseButton(close)),
            Plate(448, 448, Palette.Card, 110).At(0, 260).Holding(Icon(Logo.Emblem, 430)),
            Logo.Wordmark(760).At(0, -110),
            Label(Words.Of("AD_SLOGAN"), TextStyle.Callout, ScreenInnerWidth).At(0, -270),
            Label(Words.Of(isRewarded ? "AD_REWARD_IN" : "AD_BACK_IN"), TextStyle.Caption).FromBottom(0, 440),
            Icon(Frames.Disc, 160, Palette.Card).FromBottom(0, 300).Holding(Label("", TextStyle.Figure, 140).Keep(out Text seconds)),
            Bar(CardInnerWidth, 36, Palette.Coin, out Image fill, Palette.Glass).FromBottom(0, 160))
        .With(new AdvertCountdown { Playback = playback, Seconds = seconds, Fill = fill, Rays = rays });

    public Canvas Banner() => Canvas.Create("Banner", Layers.Hud).Holding(
        Art(null, Screen.Width, 130, Palette.Card).FromBottom(0, 65).Holding(
            Icon(Logo.Emblem, 100).FromLeft(90),
            Label(Words.Of("AD_SLOGAN"), TextStyle.Body, 660, TextAlign.Left).At(-30, 0),
            AdTag().FromRight(-125)));

    /// <summary>
    /// The position manager gets the tile itself, because on start it may replace the tile's Y to
    /// clear the missions banner.
    /// </summary>
    public Canvas CrossPromo() => Canvas.Create("CrossPromo", Layers.Screen)
        .Holding(Tile().Anchored(0, 0.22f, 135, 318).Keep(out Element tile))
        .With(new CrossPromoPositionManager(tile));

    private static Element Tile() => Card(200, 200).Holding(Icon(Logo.Emblem, 180), AdTag().FromBottom(0, -8));

    private static Image AdTag() => Plate(190, 60, Palette.Coin, 30).Holding(Label(Words.Of("AD_TAG"), TextStyle.Small, 170));
}
