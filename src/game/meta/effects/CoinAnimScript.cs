/*
 * PlayAnim spawns the coins and starts one routine for each, so they move independently. In Fly a
 * coin bursts outward for a random time, then follows the curve to its goal, and Arrive removes
 * it, calls Landed and plays the feedback. The two flight methods differ only in the goal: the
 * counter's coin on screen, or LocalGoal.
 */
namespace Spirel;

/// <summary>A ring of coins that bursts outward and then flies to the coin counter. It is only for show, and credits nothing.</summary>
public sealed class CoinAnimScript(Template coinTemplate) : Component
{
    private const float BurstPull = 0.1f;
    private const float FlightSeconds = 0.5f;
    private const float LeastSecondsBetweenSounds = 0.05f;

    /// <summary>
    /// Used as the goal when there is no UI instance to ask for the counter's coin.
    /// </summary>
    private static readonly Vector3 CounterWithoutInterface = new(1006.1f, 1660.9f, 0);

    private readonly List<SceneObject> coins = [];
    private float _lastSound;

    public static CoinAnimScript? Instance { get => field.Alive(); private set; }

    public static Template Template { get; } =
        new("CoinRing", () => new Element("").With(new CoinAnimScript(new("Coin", () => Icon(Icons.Coin, 84)))));

    /// <summary>Where a screen-space flight ends, from this object.</summary>
    public Vector3 LocalGoal { get; set; } = new(490, 1225, 0);

    public bool playing { get; private set; }

    /// <summary>Called as each coin reaches its goal.</summary>
    public Action? Landed { get; set; }

    /// <summary>Shapes the flight to the counter.</summary>
    public AnimationCurve curve { get; init; } = CurveEasing.GenerateAnimationCurve(Ease.EaseInCubic);

    /// <summary>
    /// The directions are spread evenly over the circle: six coins leave at 0, 60, 120, 180, 240
    /// and 300 degrees. A count of zero starts no flight, so Landed is not called.
    /// </summary>
    public void PlayAnim(int coinCount, bool screenSpace)
    {
        playing = true;
        for (int i = 0; i < coinCount; i++)
        {
            var direction = new Vector2(Maths.Cos(i * 360f / coinCount), Maths.Sin(i * 360f / coinCount));
            SceneObject coin = coinTemplate.Spawn(Object);
            StartRoutine(screenSpace ? PlayAnimationScreenSpace(coin, direction) : PlayAnimation(coin, direction));
        }
    }

    /// <summary>
    /// The second child of the currency block is its coin icon, as CoinCounter.Build arranges it;
    /// changing the order there moves this goal.
    /// </summary>
    public IEnumerator<Wait> PlayAnimation(SceneObject rt, Vector2 dir) =>
        Fly(rt, dir, () => Object.ToLocalPoint(UI.Instance?.currencyBlock.Children[1].Position ?? CounterWithoutInterface));

    public IEnumerator<Wait> PlayAnimationScreenSpace(SceneObject rt, Vector2 dir) => Fly(rt, dir, () => LocalGoal);

    /// <summary>
    /// The newest ring replaces the previous Instance. The rotation is cleared because directions
    /// and LocalGoal are local, and a turned object would turn them too.
    /// </summary>
    protected override void OnCreate() => (Instance, Object.LocalRotation) = (this, Quaternion.Identity);

    private IEnumerator<Wait> Fly(SceneObject coin, Vector2 direction, Func<Vector3> goal)
    {
        coins.Add(coin);
        Vector3 target = coin.LocalPosition + direction.WithZ() * Rng.Range(100, 500);
        // Each frame covers a tenth of the distance left, so the coin shoots out and slows down;
        // after ten frames about 35% remains.
        for (float left = Rng.Range(0.5f, 0.9f); left > 0; left -= Time.Delta)
        {
            coin.LocalPosition = Vector3.Lerp(coin.LocalPosition, target, BurstPull);
            yield return Wait.Frame;
        }

        (Vector3 start, Vector3 end) = (coin.LocalPosition, goal());
        for (float elapsed = 0; elapsed < FlightSeconds; elapsed += Time.Delta)
        {
            // With the default cubic curve a coin has covered only an eighth of the way at half
            // time, then speeds up.
            coin.LocalPosition = Vector3.Lerp(start, end, Maths.Clamp01(curve.Evaluate(elapsed / FlightSeconds)));
            yield return Wait.Frame;
        }

        Arrive(coin);
    }

    private void Arrive(SceneObject coin)
    {
        HapticController.Current.DoHapticLight();
        coins.Remove(coin);
        coin.Destroy();
        Landed?.Invoke();
        // Coins that land close together share one sound. With landings at 0, 0.02, 0.04 and 0.06
        // seconds after a sound, the next one plays at 0.06.
        if (Time.Game - _lastSound > LeastSecondsBetweenSounds)
        {
            _lastSound = Time.Game;
            HapticController.Current.DoHapticLight();
            Audio.Play(Sounds.Coin, volume: 0.5f);
        }
    }
}
