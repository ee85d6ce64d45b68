/*
 * Shows each lost life on the row of hearts. If lives are enabled for this kind of level, OnStart
 * shows the row and subscribes to LifeSystemManager.OnLifeUsed; LifeUsed then shrinks one heart
 * and, while lives remain, plays the breaking heart and slows the game's time. OnDestroy undoes
 * both the subscription and the slow motion.
 */
namespace Spirel;

/// <summary>The hearts, and the slow moment in which one breaks.</summary>
public sealed class LifeSystemView : Component
{
    private const float SlowScale = 0.5f;
    private const float SlowingSeconds = 0.5f;
    private const float BreakSeconds = 0.5f;
    private const float VanishSeconds = 0.25f;

    private bool isSlowing;
    private bool enabled;
    private Vector3 heartBreakScale;

    public required SceneObject scoreGroup { get; init; }

    /// <summary>How far the score moves down to make room.</summary>
    public float scoreGroupPositionOffset { get; init; } = 1;

    public required SceneObject groupUI { get; init; }

    /// <summary>Each goes when as many lives are left as its index says.</summary>
    public required IReadOnlyList<SceneObject> hearts { get; init; }

    public required SceneObject heartBreakFX { get; init; }

    public Easing easeHeartsUI { get; init; } = Easing.InBack;

    public Easing easeSlowMotion { get; init; } = Easing.OutExpo;

    public float HeartAnimationDuration { get; init; } = 1;

    public float HeartAnimationDelay { get; init; } = 1;

    public void LifeUsed(int lives)
    {
        // More lives than hearts is allowed: with 12 lives and 9 hearts, the first three losses
        // leave 11, 10 and 9 and change nothing here, and the fourth takes hearts[8].
        if (lives < 0 || lives >= hearts.Count)
        {
            return;
        }

        // The last life ends the run, so it gets neither the breaking heart nor the slow motion.
        if (lives > 0)
        {
            BreakHeart();
            SlowDown();
        }

        // Twice the duration covers the heart's delay and shrinking: with the defaults both end
        // after 2 seconds.
        Punch(groupUI, Vector3.One, 2 * HeartAnimationDuration);
        SceneObject heart = hearts[lives];
        heart.ScaleTo(0, HeartAnimationDuration).Eased(easeHeartsUI).Delayed(HeartAnimationDelay).OnComplete(() => heart.Active = false);
    }

    protected override void OnStart()
    {
        enabled = LifeSystemManager.Current.IsEnabled();
        groupUI.Active = enabled;
        if (enabled)
        {
            LifeSystemManager.OnLifeUsed += LifeUsed;
            scoreGroup.LocalPosition -= Vector3.UnitY * (scoreGroup.IsActiveInScene ? scoreGroupPositionOffset : 0);
        }

        // Read before the first punch, while the scale is still the one at rest; BreakHeart starts
        // from it each time.
        heartBreakScale = heartBreakFX.LocalScale;
    }

    protected override void OnDestroy()
    {
        // The event is static and would keep calling this view after its scene is gone.
        if (enabled)
        {
            LifeSystemManager.OnLifeUsed -= LifeUsed;
        }

        // Time.Scale is global, so a view destroyed in the middle of the slowing must set it back
        // to 1 itself.
        EndSlowMotion();
    }

    // From the rest scale, since a punch that began in the middle of another would end too large.
    private static void Punch(SceneObject thing, Vector3 rest, float seconds)
    {
        // This also stops the shrinking left from an earlier break, which would pull against the
        // new punch.
        thing.KillTweens();
        thing.LocalScale = rest;
        thing.PunchScale(new Vector3(0.75f * rest.X), seconds, vibrato: 2, elasticity: 0.1f);
    }

    private void BreakHeart()
    {
        heartBreakFX.Active = true;
        Punch(heartBreakFX, heartBreakScale, BreakSeconds);
        heartBreakFX.ScaleTo(0, VanishSeconds).Delayed(BreakSeconds).OnComplete(() => heartBreakFX.Active = false);
    }

    /// <summary>
    /// Each step sets isSlowing, so EndSlowMotion resets the time only if this view has changed it,
    /// and a second call does nothing.
    /// </summary>
    private void SlowDown() => Tweens.Between(this, Time.Scale, SlowScale, SlowingSeconds, scale => (Time.Scale, isSlowing) = (scale, true))
        .Eased(easeSlowMotion)
        .OnEnd(EndSlowMotion);

    private void EndSlowMotion()
    {
        if (isSlowing)
        {
            (Time.Scale, isSlowing) = (1, false);
        }
    }
}
