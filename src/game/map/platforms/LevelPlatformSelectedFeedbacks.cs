namespace Spirel;

/// <summary>How a platform answers being selected: its stars jump one after the other, and sparks fly.</summary>
public sealed class LevelPlatformSelectedFeedbacks : Component
{
    private const float PunchScale = 0.3f;
    private const float PunchDuration = 1;
    private const float DelayBetweenPunches = 0.2f;
    private const int PunchVibrato = 2;
    private const float PunchElasticity = 0.2f;

    private static readonly Color Unearned = new(0.5f, 0.5f, 0.5f);

    public required IReadOnlyList<SpriteRenderer> stars { get; init; }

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
            star.KillTweens(complete: true);
            Tween punch = i < unlockedStars
                ? star.PunchScale(new Vector3(PunchScale), PunchDuration, PunchVibrato, PunchElasticity).OnStart(Chime)
                : star.PunchRotation(new Vector3(0, 30, 0), PunchDuration, PunchVibrato, PunchElasticity);
            punch.Eased(Easing.Linear).Delayed(i * DelayBetweenPunches);
        }

        levelSelectFX?.Play();
    }

    private static void Chime() => SagaMapSoundManager.Instance?.PlaySoundEffect(SagaMapSoundManager.SagaMapSoundEffectType.SmallStar);
}
