/*
 * Runs a burst of coins from Trigger to ExplosionComplete. Trigger fixes the two end points and
 * fills the particles; each OnUpdate then releases coins, moves the active ones through their
 * states and plays the target's punch. The active coins are those from activeStartIndex up to, but
 * not including, activeCount: Release raises the upper end, an arrival raises the lower one, and
 * Draw reads the same range. The emit flag gates the updates, and falls when the last punch ends
 * or Stop is called.
 */
namespace Orlesk.UI;

/// <summary>
/// Coins that burst out of a source and then arrive one by one at a target, which punches at each. They are seen only
/// while they burst.
/// </summary>
public sealed partial class TovCurrencyExplosion : Graphic
{
    /// <summary>
    /// Grows but does not shrink between bursts, so count, not the length, says how many entries
    /// are in use. After 10 coins and then 4, entries 4 to 9 are leftovers that are not reached.
    /// </summary>
    private CurrencyParticle[] particles = [];
    private int count;

    /// <summary>The coins released so far.</summary>
    private int activeCount;

    /// <summary>The coins that have arrived.</summary>
    private int activeStartIndex;
    private bool emit;
    private Vector2 sourceLocalPosition;
    private Vector2 targetLocalPosition;
    private float explodeIntervalTimer;
    private float scaleTimer;
    private bool doScale;

    public delegate void ExplosionCompleteEventHandler(TovCurrencyExplosion source);

    public delegate void ObjectCompleteEventHandler();

    /// <summary>Raised once a burst, after the punch of its last coin.</summary>
    public event ExplosionCompleteEventHandler? ExplosionComplete;

    /// <summary>Raised for each coin that arrives.</summary>
    public event ObjectCompleteEventHandler? ObjectComplete;

    public Sprite? Sprite { get; set; }

    /// <summary>Without one, coins start from this element.</summary>
    public Element? source { get; set; }

    public Element? target { get; set; }

    /// <summary>
    /// Both end points are read once, so a source or target that moves later is not followed. A
    /// negative amount counts as zero, and a burst of zero coins does not raise ExplosionComplete.
    /// </summary>
    public void Trigger(int amount)
    {
        (sourceLocalPosition, targetLocalPosition) = (LocalPointOf(source), LocalPointOf(target));
        (count, activeCount, activeStartIndex) = (Math.Max(0, amount), 0, 0);
        (emit, explodeIntervalTimer) = (true, explodeInterval);
        Array.Resize(ref particles, Math.Max(count, particles.Length));
        for (int i = 0; i < count; i++)
        {
            particles[i] = new CurrencyParticle { Point = sourceLocalPosition, ExplodeDestination = DrawDestination() };
        }
    }

    public void Trigger(int amount, Element targetTransform) => Trigger(amount, source, targetTransform);

    public void TriggerFrom(int amount, Element from) => Trigger(amount, from, target);

    /// <summary>
    /// The two elements stay set, so a later Trigger(amount) uses them again.
    /// </summary>
    public void Trigger(int amount, Element? from, Element? to)
    {
        (source, target) = (from, to);
        Trigger(amount);
    }

    /// <summary>
    /// Ends the burst without raising ExplosionComplete, and puts a target caught in mid-punch back
    /// to scale 1.
    /// </summary>
    public void Stop()
    {
        (emit, particles, activeCount, activeStartIndex) = (false, [], 0, 0);
        EndPunch();
    }

    public void CheckComplete()
    {
        if (emit && count > 0 && activeStartIndex == count)
        {
            // Cleared before the event, so that a handler can call Trigger and have its new burst
            // keep running.
            emit = false;
            ExplosionComplete?.Invoke(this);
        }
    }

    public override void Draw(IDrawing drawing)
    {
        for (int i = activeStartIndex; i < activeCount; i++)
        {
            // Scales the sprite's width to the coin's: at size 20 a sprite 64 wide is drawn at 40
            // / 64 = 0.625.
            drawing.Use(Sprite, 2 * size / (Sprite?.Size.X ?? 1), Additive);
            drawing.Patch(Rect.Around(particles[i].Point, new Vector2(2 * size)), Object.ToWorld, Color.WithAlpha(particles[i].Alpha));
        }
    }

    protected override void OnUpdate()
    {
        if (!emit)
        {
            return;
        }

        Release();
        // A handler of ObjectComplete may call Stop or Trigger in the middle of this loop. Both
        // set activeCount to 0, which ends it.
        for (int i = activeStartIndex; i < activeCount; i++)
        {
            Advance(ref particles[i], i);
        }

        if (doScale)
        {
            Punch();
        }
    }

    /// <summary>
    /// Without an element the point is this element's own position.
    /// </summary>
    private Vector2 LocalPointOf(Element? element) => Object.ToLocalPoint((element ?? Object).Position).XY();

    private Vector2 DrawDestination()
    {
        float distance = Rng.Range(explodeDistanceRange.X, explodeDistanceRange.Y);
        float angle = Rng.Range(explodeAngleRange.X, explodeAngleRange.Y);
        // Sine gives x and cosine gives y, so 0 degrees points up and 90 points right: a distance
        // of 60 at 90 degrees adds (60, 0).
        return sourceLocalPosition + distance * new Vector2(Maths.Sin(angle), Maths.Cos(angle));
    }

    private void Release()
    {
        if (explodeInterval <= 0)
        {
            activeCount = count;
        }
        else if (activeCount < count)
        {
            // At most one coin leaves per update, however long the frame. With an interval of 0.01
            // and frames of 0.016 seconds, that is one coin a frame from the second update on.
            if (explodeIntervalTimer <= 0)
            {
                (activeCount, explodeIntervalTimer) = (activeCount + 1, explodeInterval);
            }

            explodeIntervalTimer -= Time.Delta;
        }
    }

    private void Advance(ref CurrencyParticle coin, int index)
    {
        // The time before this frame is used, so a state begins at exactly 0. A change of state
        // sets Duration back to 0 and drops any overshoot.
        float t = coin.Duration;
        coin.Duration += Time.Delta;
        switch (coin.State)
        {
            // The guard also keeps a duration of 0 from being divided by, as such a coin goes
            // straight to the next case.
            case ParticleState.Exploding when t < explodeDuration:
                coin.Point = Vector2.Lerp(
                    sourceLocalPosition, coin.ExplodeDestination, Maths.Clamp01(explodeEaseType.At(t / explodeDuration)));
                coin.Alpha = Maths.Clamp01(alphaCurve.Evaluate(t / explodeDuration));
                break;
            // The flight starts from the point last reached, which can fall short of
            // ExplodeDestination, so the coin does not jump.
            case ParticleState.Exploding:
                (coin.State, coin.Duration, coin.Alpha, coin.CollectPoint) = (ParticleState.Waiting, 0, 0, coin.Point);
                // With an interval of 0.05, coin 0 does not wait and coin 3 waits 0.15 seconds.
                coin.CollectDuration = collectInterval * index;
                break;
            case ParticleState.Waiting when t >= coin.CollectDuration:
                (coin.State, coin.Duration) = (ParticleState.Collecting, 0);
                break;
            case ParticleState.Collecting when t < collectDuration:
                coin.Point = Vector2.Lerp(coin.CollectPoint, targetLocalPosition, Maths.Clamp01(collectEaseType.At(t / collectDuration)));
                break;
            // Raising the lower end by one assumes that coins arrive in index order. That holds as
            // long as collectInterval is not negative.
            case ParticleState.Collecting:
                (doScale, scaleTimer, activeStartIndex) = (true, 0, activeStartIndex + 1);
                ObjectComplete?.Invoke();
                break;
        }
    }

    private void Punch()
    {
        // Each arrival sets the timer back to 0, so quick arrivals restart the punch, and
        // completion waits for the last one to run out. With the defaults the scale starts at 1.2
        // and is 1.15 halfway through.
        if (scaleTimer < targetScaleDuration)
        {
            target?.Scaled(Maths.Lerp(targetScale, 1, targetScaleEase.At(scaleTimer / targetScaleDuration)));
            scaleTimer += Time.Delta;
        }
        else
        {
            EndPunch();
            CheckComplete();
        }
    }

    private void EndPunch()
    {
        if (doScale)
        {
            doScale = false;
            target?.Scaled(1);
        }
    }

    private enum ParticleState
    {
        /// <summary>
        /// Has to stay first: Trigger sets no state, and a new particle starts with the enum's zero
        /// value.
        /// </summary>
        Exploding,
        Waiting,
        Collecting,
    }

    /// <summary>
    /// A struct, so Advance takes it by reference; changes to a copy would not reach the array.
    /// </summary>
    private struct CurrencyParticle
    {
        public Vector2 Point;

        /// <summary>The seconds spent in the present state.</summary>
        public float Duration;
        public float Alpha;
        public ParticleState State;
        public Vector2 ExplodeDestination;
        public Vector2 CollectPoint;

        /// <summary>The wait before the flight.</summary>
        public float CollectDuration;
    }
}
