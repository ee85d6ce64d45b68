/*
 * Handles the player's touch on a gem: reports it to the level, plays a note and shrinks the gem
 * away before its object is destroyed. OnStart supplies the level manager and the base pitch that
 * OnTriggerEnter reads.
 */
namespace Spirel;

/// <summary>A gem. Each sounds a little higher than the last.</summary>
public sealed class MissionPickUp(AudioSource audioSource) : Component, IContactHandler
{
    private const float PitchStep = 0.01f;
    private const float ShrinkSeconds = 0.2f;
    private const float EffectSeconds = 1;

    private MissionLevelScreenManager? missionLevelScreenManager;
    private float audioPitch;
    private bool triggered;

    public required SceneObject container { get; init; }

    public required SceneObject fx { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Object.Tag != Tags.Player || missionLevelScreenManager.Alive() is not { } level)
        {
            return;
        }

        triggered = true;
        level.AddCollectibleToProgressionAndCheckCompletion();
        // Read after the gem has been reported to the level. A count of 3 raises the base pitch by
        // 0.03.
        audioSource.Pitch = audioPitch + level.GetCurrentCollectibleCount() * PitchStep;
        audioSource.Play();
        HapticController.Current.DoHapticMedium();
        container.ScaleTo(0, ShrinkSeconds).Eased(Easing.InBack);
        fx.Active = true;
        fx.ScaleTo(0, EffectSeconds);
        // The object outlives its 0.2-second shrink so that sound and sparks can play; triggered
        // blocks a second count meanwhile.
        Object.Destroy(EffectSeconds);
    }

    protected override void OnStart()
    {
        missionLevelScreenManager = MissionLevelScreenManager.Instance;
        audioPitch = audioSource.Pitch;
    }
}
