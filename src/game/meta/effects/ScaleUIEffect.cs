/*
 * Starts a single scale tween in OnStart, so m_ScaleSequence is null before then.
 */
namespace Spirel;

/// <summary>Swells its object once, or in and out for ever.</summary>
public sealed class ScaleUIEffect : Component
{
    public float m_Duration { get; init; } = 0.6f;

    public float m_ScaleFactor { get; init; } = 1.1f;

    public float m_Delay { get; init; }

    public bool m_IsLooping { get; init; }

    public Tween? m_ScaleSequence { get; private set; }

    /// <summary>
    /// One loop is only the way out, so without m_IsLooping the object stays enlarged.
    /// </summary>
    protected override void OnStart() => m_ScaleSequence =
        Object.ScaleTo(m_ScaleFactor, m_Duration).Delayed(m_Delay).Looped(m_IsLooping ? Tween.Forever : 1, LoopKind.BackAndForth);
}
