/*
 * Animates a row of stars and fires an emitter when a platform is selected. ResetStars sets the
 * colours when a level is set up, and StartFeedbacks plays on each selection. Neither keeps the
 * star count, so the caller has to pass the same number to both, or the colours and the punches
 * disagree.
 */
namespace Spirel;

/// <summary>How a platform answers being selected: its stars jump one after the other, and sparks fly.</summary>
public sealed class LevelPlatformSelectedFeedbacks : Component
{
    private static readonly Color Unearned = new(0.5f, 0.5f, 0.5f);

    public required IReadOnlyList<SpriteRenderer> stars { get; init; }

    public float punchScale { get; init; } = 0.3f;

    public float punchDuration { get; init; } = 1;

    public float delayBetweenPunches { get; init; } = 0.2f;

    public int punchVibrato { get; init; } = 2;

    public float punchElasticity { get; init; } = 0.2f;

    public Easing starPunchEase { get; init; } = Easing.Linear;

    public ParticleEmitter? levelSelectFX { get; init; }

    /// <summary>Colours the stars, and switches them off: levels earn none to show.</summary>
    public void ResetStars(int earned)
    {
        for (int i = 0; i < stars.Count; i++)
        {
            stars[i].Color = i < earned ? Color.White : Unearned;
            stars[i].Object.Active = false;
        }
    }

    public void StartFeedbacks(int unlockedStars)
    {
        for (int i = 0; i < stars.Count; i++)
        {
            SceneObject star = stars[i].Object;
            // Completing a running punch puts the star back at rest, so that a quick second
            // selection does not start from a half-swollen scale or angle.
            star.KillTweens(complete: true);
            Tween punch = i < unlockedStars
                ? star.PunchScale(new Vector3(punchScale), punchDuration, punchVibrato, punchElasticity).OnStart(Chime)
                : star.PunchRotation(new Vector3(0, 30, 0), punchDuration, punchVibrato, punchElasticity);
            // With the default 0.2, the stars wait 0, 0.2 and 0.4 seconds, so their one-second
            // punches overlap.
            punch.Eased(starPunchEase).Delayed(i * delayBetweenPunches);
        }

        levelSelectFX?.Play();
    }

    private static void Chime() => SagaMapSoundManager.Instance?.PlaySoundEffect(SagaMapSoundManager.SagaMapSoundEffectType.SmallStar);
}
