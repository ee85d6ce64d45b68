namespace Spirel;

/// <summary>
/// The letters' banner. It comes down from the top to just under the score, over the rings already passed, and so hides
/// neither the ball nor the rings that it is falling to.
/// </summary>
public static class LetterScreen
{
    private const float Height = 170;

    private const float Width = 820;

    /// <summary>
    /// While a race's ladder stands down the left of the screen in play, the banner keeps to its right, a little smaller,
    /// so that neither hides the other.
    /// </summary>
    private const float BesideLadderScale = 0.82f;

    private const float BesideLadderX = 190;
    private const int WordCoins = 25;

    /// <summary>From the top of the screen to the middle of the banner when it is out: clear of the score and the key ribbon.</summary>
    private const float Drop = 475;

    public static SceneObject Build()
    {
        TextStyle lettering = TextStyle.Figure;
        Element banner = new Element("WordBanner").FromTop(0, Height).Holding(
            Plate(Width, Height, Palette.Card, Frames.Radius).Inactive().Keep(out Image body).Holding(
                Plate(0, 0, Palette.Highlight.WithAlpha(0), Frames.Radius).Stretched().Keep(out Image complete),
                Border(Palette.Video, Frames.Radius),
                Word("", lettering.In(Palette.Well.Darker(0.12f)), 620).At(-90, 0).Keep(out Text whole).Holding(
                    Label("", lettering.In(Palette.Video), align: TextAlign.Left).Stretched().Keep(out Text found)),
                Icon(Icons.Chest, 150).FromRight(-115).Keep(out Image closed),
                Icon(Icons.OpenChest, 150).FromRight(-115).Inactive().Keep(out Image open),
                Row(10, Word($"+{WordCoins}", TextStyle.Callout), Icon(Icons.Coin, 76)).FromRight(-115, 140)
                    .Add(new FadeGroup { Alpha = 0 }).Keep(out FadeGroup prize)));
        SceneObject canvas = Canvas.Create("Letters", Layers.Effects).Object.Holding(
            banner,
            new Element("Counter").FromTopRight(-290, -100).Keep(out Element counter),
            Group("Flight").Add(new GenericRewardAnimator()).Keep(out GenericRewardAnimator flight));
        banner.Add(new LatterCollectionBannerUI
        {
            word = found,
            wordBg = whole,
            Body = body.Object,
            distance = Height + Drop,
            m_RewardAnimationData = new RewardAnimationData(CoinCounter.FlyingCoins, WordCoins, open.Element, counter),
            m_GenericRewardAnimator = flight,
            currency = prize,
            closedChest = closed.Object,
            openChest = open.Object,
            backgroundComplete = complete,
            besideLadder = (BesideLadderX, BesideLadderScale),
        });
        return canvas.With(new LetterCollectionController(ContentFile.Words("texts/words.txt")), new LetterCollectionManager());
    }
}
