namespace Spirel;

/// <summary>The counter in the upper right corner, and the way in which coins fly to it.</summary>
public static class CoinCounter
{
    public const float Height = 80;

    /// <summary>Coins that burst out around a point and then hurry, one after another, to the counter.</summary>
    public static Reward FlyingCoins { get; } = new(new Template("Coin", () => Icon(Icons.Coin, 104)), new RewardAnimationScriptable
    {
        timeAppearing = 0.25f,
        disc = new Disc { radiusMin = 0.6f, radiusMax = 1, radiusFactor = 270 },
        EndScaleAppearing = Vector3.One,
        scaleAppearing = Curve.Of(Ease.EaseOutBack),
        speedAppearing = Curve.Of(Ease.EaseOutCubic),
        timeGrouping = 0.36f,
        delayBetweenRewards = 0.03f,
        EndScaleGrouping = new Vector3(0.75f),
        scaleGrouping = Curve.Of(Ease.EaseInQuad),
        speedGrouping = Curve.Of(Ease.EaseInQuad),
    });

    /// <summary>The block's second child is its coin, on which flights land.</summary>
    public static Canvas Build(out Image block, out Element landing)
    {
        block = Plate(220, Height, Palette.Glass, Height / 2).Named("Coins").Holding(
            Label("0", TextStyle.Light with { Size = 46 }, 136).At(30, 0).Keep(out Text count),
            Icon(Icons.Coin, 88).FromLeft(32).Keep(out Image coin));
        landing = coin.Element;
        return Canvas.Create("Counter", Layers.Counter).Holding(
            block.FromTopRight(-132, Hud.BarY).With(new CoinView { m_CurrencyTxtNew = count }));
    }
}
