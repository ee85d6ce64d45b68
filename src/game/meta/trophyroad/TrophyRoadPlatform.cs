namespace Spirel;

/// <summary>A stop on the road, which gives way once the arrow has left it.</summary>
public sealed class TrophyRoadPlatform : Component
{
    public required Animator m_Animator { get; init; }

    public void StartBreakBehaviour() => m_Animator.Enabled = true;
}
