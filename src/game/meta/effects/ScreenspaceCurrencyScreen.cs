/*
 * Play wakes this object, starts the Pour routine and returns a promise. Pour launches the coins
 * over one or more frames, counts those in flight, and once none is left puts the object to sleep
 * and resolves the promise. Each coin is a tween sequence made by Launch, which raises Spawn at
 * the start and Remove at the end.
 */
namespace Orlesk.Optimisation.Brastel.Modules.ScreenspaceCurrency;

/// <summary>Pours coins out of one point into another.</summary>
public sealed class ScreenspaceCurrencyScreen : Component
{
    public event Action? Spawn;

    public event Action? Remove;

    /// <summary>Never shown: each coin takes its size.</summary>
    public required Image prototypeImage { get; init; }

    public float moveDuration { get; init; } = 0.6f;

    public float explodeDistance { get; init; } = 70;

    public float explodeDuration { get; init; } = 0.1f;

    /// <summary>What one coin uses up of a frame's time; from a frame's length up, one coin comes each frame.</summary>
    public float spawnInterval { get; init; } = 0.1f;

    public void Initialize() => prototypeImage.Object.Active = false;

    /// <summary>Resolved when every coin has arrived.</summary>
    public Promise Play(int amount, Sprite sprite, Vector3 uiPosition, Vector3 uiEndPosition)
    {
        // The prototype is hidden again on each play, so callers need not call Initialize first.
        Initialize();
        // The object sleeps between plays and must be active before its routine starts.
        Object.Active = true;
        var promise = new Promise();
        StartRoutine(Pour());
        return promise;

        IEnumerator<Wait> Pour()
        {
            int flying = 0;
            float budget = 0;
            for (int i = 0; i < amount; i++)
            {
                flying++;
                Launch(sprite, uiPosition, uiEndPosition).OnEnd(() => flying--);
                // At 0.1 per coin and a frame of 0.016 seconds, each coin ends the frame. At 0.005
                // the sum passes 0.016 with the fourth coin, so four leave together.
                if ((budget += spawnInterval) >= Time.Delta)
                {
                    budget = 0;
                    yield return Wait.Frame;
                }
            }

            yield return Wait.Until(() => flying <= 0);
            // The object sleeps before the promise resolves; the other way round, a new play begun
            // by a listener could be switched off at once.
            Object.Active = false;
            promise.Resolve();
        }
    }

    /// <summary>
    /// The coin grows from nothing while it moves to a random point within explodeDistance, then
    /// glides to the end: 0.7 seconds in all by default.
    /// </summary>
    private Tween Launch(Sprite sprite, Vector3 start, Vector3 end)
    {
        SceneObject coin = Icon(sprite, prototypeImage.Element.Size.X).Scaled(0).Object;
        coin.SetParent(Object);
        coin.LocalPosition = start;
        Spawn?.Invoke();
        return Tweens.Sequence(coin)
            .Append(coin.ScaleTo(prototypeImage.Object.LocalScale, explodeDuration))
            .Join(coin.MoveLocalTo(start + Rng.InsideUnitCircle.WithZ() * explodeDistance, explodeDuration))
            .Append(coin.MoveLocalTo(end, moveDuration).Eased(Easing.InOutQuad))
            .OnEnd(() =>
            {
                Remove?.Invoke();
                coin.Destroy();
            });
    }
}
