/*
 * Plays the count-up of a coin reward and credits it at the end. ActivateCoinsCollector prepares
 * the PendingReward before it starts the routine, which flashes pooled coins one after another
 * while the number rises, then sets the flag that IsCollectingFinished reports and credits the
 * reward.
 */
namespace Spirel;

// The coin collector: a sum that is counted up coin by coin, amid sparks.
public sealed partial class UI
{
    private const float CoinSeconds = 0.05f;
    private const float LastSparksDelay = 0.2f;
    private const float LastSparksY = 140;

    private bool isCollectingFinished;

    public required ParticleEmitter sparksVfx { get; init; }

    public required Text coinsIncrementText { get; init; }

    public required Queue<Element> coinsRectsPool { get; init; }

    public void PlaySparksVfx(SceneObject? transform = null) => sparksVfx.Play();

    public bool IsCollectingFinished() => isCollectingFinished;

    public void ActivateCoinsCollector(int coinsCount, int totalValue) =>
        StartRoutine(Collect(coinsCount, totalValue, PendingReward.Coins(this, totalValue)));

    private IEnumerator<Wait> Collect(int coinsCount, int totalValue, PendingReward reward)
    {
        sparksVfx.Play();
        for (int collected = 1; collected <= coinsCount; collected++)
        {
            // Put back at once, so the pool turns in a circle and coinsCount may exceed its size.
            Element coin = coinsRectsPool.Dequeue();
            coinsRectsPool.Enqueue(coin);
            coin.Active = true;
            // A total of 100 over 3 coins shows 33, 67 and 100; the last step gives the exact
            // total.
            coinsIncrementText.ShowNumber((int)Math.Round((double)totalValue * collected / coinsCount, MidpointRounding.ToEven));
            yield return Wait.Seconds(CoinSeconds);
            coin.Active = false;
        }

        yield return Wait.Seconds(LastSparksDelay);
        sparksVfx.At(0, LastSparksY).Play();
        isCollectingFinished = true;
        reward.Credit();
    }
}
