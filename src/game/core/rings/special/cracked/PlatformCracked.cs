using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace Spirel;

/// <summary>A part of a ring that gives way after a few bounces. One of the parts counts the hits for them all.</summary>
public sealed class PlatformCracked : Component, IContactHandler
{
    private const float ShakeSeconds = 0.5f;

    public PlatformCracked platformCrackGroupManager
    {
        get => field ?? this;
        init;
    }

    public IReadOnlyList<PlatformGlassReaction> platformGlassReaction { get; init; } = [];

    public IReadOnlyList<SceneObject> movingCells { get; init; } = [];

    /// <summary>By the number of hits left. A missing one is silence.</summary>
    public IReadOnlyList<AudioClip> audioClips { get; init; } = [];

    public SceneObject? fallingParts_FX { get; init; }

    public GroupBreakTrigger? groupBreakTrigger { get; init; }

    /// <summary>The hits that the ring takes before the one that breaks it.</summary>
    public int hitCount { get; set; } = 1;

    public void OnContact(Collider other)
    {
        if ((other.Object.Tag == Tags.Player && !mc.Current.m_OnFever) || !mc.Current.isInBoost)
        {
            platformCrackGroupManager.BreakCrackedPart(force: false);
        }
    }

    public void BreakCrackedPart(bool force)
    {
        // The ball may have smashed the ring with this very landing; the next ring is not ours to break.
        if (Object.Parent is not { } ring)
        {
            return;
        }

        if (audioClips.ElementAtOrDefault(hitCount) is { } clip)
        {
            Audio.Play(clip);
        }

        HapticController.Current.DoHapticMedium();
        if (!force && hitCount > 0)
        {
            Crack();
            return;
        }

        groupBreakTrigger?.DoReaction();
        platformGlassReaction.ToList().ForEach(glass => glass.Break(sound: false));
        StartRoutine(mc.Current.destroyLayerCoroutine(ring));
    }

    private void Crack()
    {
        foreach (SceneObject cell in movingCells)
        {
            cell.ShakeRotation(new Vector3(50 - 25 * hitCount, 0, 0), ShakeSeconds);
        }

        fallingParts_FX?.Active = true;
        hitCount--;
    }
}
